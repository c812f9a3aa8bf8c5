/*
 * Holds the rewards for time away, for daily logins and for player levels, and turns them into the
 * objects that the reward systems take. Amounts of money are multiplied by priceScale, while gems
 * and stars stay as written, since only money follows a level's prices. LoginDays and PlayerLevels
 * build new objects at each call.
 */
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Progression;
using VelmorGames.Monetization.LevelRewards;

namespace Fennox.Content.Data;

/// <summary>What the player gets for coming back and for levelling up. Money grows with the level's prices.</summary>
public sealed class RewardTable(GameAssets assets, int priceScale)
{
    /// <summary>The first row is for reaching player level 2.</summary>
    // csharpier-ignore
    private static readonly (int Money, int Gems, int Stars)[] LevelUps =
    [
        (Money: 50,  Gems: 5,  Stars: 1),
        (Money: 100, Gems: 5,  Stars: 1),
        (Money: 130, Gems: 5,  Stars: 2),
        (Money: 160, Gems: 15, Stars: 2),
        (Money: 190, Gems: 10, Stars: 2),
        (Money: 220, Gems: 10, Stars: 3),
        (Money: 250, Gems: 10, Stars: 3),
        (Money: 280, Gems: 10, Stars: 3),
        (Money: 320, Gems: 25, Stars: 4),
        (Money: 360, Gems: 15, Stars: 4),
        (Money: 400, Gems: 15, Stars: 4),
        (Money: 450, Gems: 15, Stars: 5),
        (Money: 500, Gems: 20, Stars: 5),
        (Money: 600, Gems: 40, Stars: 6),
        (Money: 700, Gems: 50, Stars: 6),
    ];

    /// <summary>
    /// With a priceScale of 3 this is 300 an hour.
    /// </summary>
    public int OfflineMoneyPerHour => 100 * priceScale;

    /// <summary>
    /// Equals eight hours of OfflineMoneyPerHour at any scale, so change the two together to keep
    /// that span.
    /// </summary>
    public int OfflineMoneyLimit => 800 * priceScale;

    /// <summary>
    /// The order of the list is the order of the days. Scaling happens here, before Day is called,
    /// so a new money day must multiply its own amount.
    /// </summary>
    public List<DailyLoginBonusSO> LoginDays()
    {
        var (icons, currencies) = (assets.Icons, assets.Currencies);
        return
        [
            Day(icons.Money, currencies.Money, 200 * priceScale),
            Day(icons.Gem, currencies.Gems, 10),
            Day(icons.MoneyPile, currencies.Money, 500 * priceScale),
            Day(icons.Star, currencies.Stars, 2),
            Day(icons.GemPile, currencies.Gems, 25),
            Day(icons.MoneyBag, currencies.Money, 1200 * priceScale),
            Day(icons.Chest, currencies.Gems, 75),
        ];
    }

    /// <summary>
    /// The row's index plus 2 is the level, so the 15 rows cover levels 2 to 16 and a row put in
    /// the middle shifts all later ones. At a priceScale of 2 the fourth row gives level 5 320
    /// money, 15 gems and 2 stars. The ticket carries only an icon and a text, with no amount.
    /// </summary>
    public LevelUpRewardDataHolderSO PlayerLevels()
    {
        var currencies = assets.Currencies;
        return new()
        {
            LevelUpRewardData =
            [
                .. LevelUps.Select(
                    (row, index) =>
                        new LevelUpRewardData(
                            Level: index + 2,
                            [new(assets.Icons.Ticket, "1 step on the reward pass")],
                            [
                                new(currencies.Money, row.Money * priceScale),
                                new(currencies.Gems, row.Gems),
                                new(currencies.Stars, row.Stars),
                            ]
                        )
                ),
            ],
        };
    }

    /// <summary>
    /// Takes the amount as final and scales nothing.
    /// </summary>
    private static DailyLoginBonusSO Day(Sprite icon, Resource resource, int amount) =>
        new()
        {
            Icon = icon,
            Resource = resource,
            Amount = amount,
        };
}
