/*
 * Builds the whole reward pass when it is constructed: the three tiers first, then one set of
 * three items for each row of the money table. The row's place gives the player level, so
 * inserting a row moves the rewards and ids of all later levels. Every item points back to the
 * same Holder, which receives the finished list last.
 */
using Fennox.Content.Art;
using Fennox.Framework;
using Fennox.Progression;

namespace Fennox.Content.Data;

/// <summary>The reward pass: a row for each player level, and a column for each tier.</summary>
public sealed class RewardPass
{
    /// <summary>
    /// With 15 rows, the chests fall on levels 3, 6, 9, 12 and 15.
    /// </summary>
    private const int LevelsPerChest = 3;

    private readonly GameAssets _assets;

    public RewardPass(GameAssets assets)
    {
        _assets = assets;
        // Has no GemsAtOnce, as this tier leaves it at 0.
        Free = new(BattlePassItemType.Free, Palette.Green, assets.Icons.Gift, GemsPerChest: 3);
        Manager = new(
            BattlePassItemType.Manager,
            Palette.Blue,
            assets.Icons.Trophy,
            GemsPerChest: 6,
            GemsAtOnce: 10
        );
        Ceo = new(
            BattlePassItemType.CEO,
            Palette.Orange,
            assets.Icons.Crown,
            GemsPerChest: 10,
            GemsAtOnce: 20
        );
        // Must come after the three tiers and the assets are set, because the spread runs Row at
        // once and Row reads them. The index starts at 0, hence the 1 added to get the level.
        Holder.Config = new() { ItemsList = [.. Money.Select((row, index) => Row(index + 1, row))] };
    }

    public PassTier Free { get; }

    public PassTier Manager { get; }

    public PassTier Ceo { get; }

    /// <summary>
    /// Made by its initializer, before the constructor's body runs, so the items can refer to it
    /// while its Config is still unset.
    /// </summary>
    public BattlePass_ConfigHolderSO Holder { get; } = new();

    /// <summary>Raised when a reward is unlocked or claimed, or a tier is bought.</summary>
    public GameEvent Changed { get; } = new();

    // Five rows are reached in each level of the map, so they follow the levels' price scales.
    // csharpier-ignore
    private static (int Free, int Manager, int Ceo)[] Money =>
    [
        (20,   30,   50),
        (40,   60,   80),
        (70,   100,  140),
        (120,  160,  220),
        (200,  260,  350),
        (220,  280,  380),
        (260,  340,  450),
        (320,  420,  550),
        (400,  520,  700),
        (500,  650,  850),
        (600,  800,  1000),
        (750,  950,  1250),
        (900,  1200, 1500),
        (1100, 1400, 1900),
        (1500, 2000, 2500),
    ];

    private BattlePassSet Row(int level, (int Free, int Manager, int Ceo) money) =>
        new(
            level,
            Item(level, Free, money.Free),
            Item(level, Manager, money.Manager),
            Item(level, Ceo, money.Ceo)
        );

    /// <summary>
    /// The id joins tier and level, such as "pass-ceo-3". The tier's part comes from the enum
    /// member's name, so renaming that member changes the ids.
    /// </summary>
    private BattlePass_ItemSO Item(int level, PassTier tier, int money)
    {
        var (currencies, icons) = (_assets.Currencies, _assets.Icons);
        // A chest adds gems to the row's money and does not replace it: level 3 of the free tier
        // gives 70 money and 3 gems, level 4 gives 120 money alone.
        var isChest = level % LevelsPerChest == 0;
        var cash =
            tier == Free ? icons.Money
            : tier == Manager ? icons.MoneyPile
            : icons.MoneyBag;

        return new()
        {
            _configHolder = Holder,
            Id = $"pass-{tier.Name.ToLowerInvariant()}-{level}",
            ItemType = tier.Type,
            FrameImage = _assets.Ui.Skin.Tile(tier.Tone.Lighter(0.65f)),
            RewardIcon = isChest ? icons.Chest : cash,
            Reward = new BattlePass_RewardResource
            {
                _resources = isChest
                    ? [new(currencies.Money, money), new(currencies.Gems, tier.GemsPerChest)]
                    : [new(currencies.Money, money)],
            },
        };
    }
}
