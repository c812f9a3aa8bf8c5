/*
 * Builds five bonuses once from the game's assets and offers them in two forms. Group holds them
 * as upgrades priced in stars under one save key; NewApplier makes a component that pairs each
 * bonus with the stat it raises. Both are built from the same Bonus records and so hold the same
 * Stat objects, which is how a bought value reaches the stats of a level.
 */
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Liftgate.Ads;
using StatSystem;
using VelmorGames.CombatSystem;

namespace Fennox.Content.Data;

/// <summary>The bonuses that are bought with stars and hold in every level.</summary>
public sealed class PermanentUpgrades
{
    /// <summary>
    /// Serves as the group's name, save key and event id at once, so a change here also changes
    /// where purchases are looked up.
    /// </summary>
    private const string SaveKey = "permanent-upgrades";

    /// <summary>
    /// Runs parallel to every bonus's Values, so the lengths must match. Entry 0 is free and gives
    /// 0; entry 3 pairs a price of 3 with 6 for walk speed, and entry 5 a price of 6 with 25 for
    /// saw power.
    /// </summary>
    private static readonly int[] Prices = [0, 1, 2, 3, 4, 6];

    private readonly Bonus[] _bonuses;

    public PermanentUpgrades(GameAssets assets)
    {
        var (icons, stats) = (assets.Icons, assets.Stats);

        // csharpier-ignore
        _bonuses =
        [
            new("capacity", "Carry bonus", icons.Backpack, UnitStatType.StackCapacity, stats.PlayerCapacity, [0, 1, 2, 3, 4, 5]),
            new("speed", "Walk speed %", icons.Boot, UnitStatType.MoveSpeed, stats.PlayerSpeed, [0, 2, 4, 6, 8, 10]),
            new("tractor-speed", "Engine %", icons.Tractor, UnitStatType.MoveSpeed, stats.TractorSpeed, [0, 2, 4, 6, 8, 10]),
            new("grinder", "Saw power %", icons.Saw, UnitStatType.AttackDamage, stats.SawDamage, [0, 10, 14, 18, 22, 25]),
            new("vacuum-radius", "Vacuum reach %", icons.Vacuum, UnitStatType.VacuumRadius, stats.VacuumRadius, [0, 3, 6, 9, 12, 15]),
        ];

        // Purchases here are paid in stars and add no experience.
        var lines = new UpgradeLines(assets.Currencies.Stars, experiencePerPurchase: 0);
        // Reads _bonuses, so it has to come after their assignment.
        Group = new StatUpgradeGroup
        {
            Name = SaveKey,
            _databaseId = SaveManager.GlobalDatabase,
            _saveSystemKey = SaveKey,
            _eventGroupId = SaveKey,
            _upgrades =
            [
                .. _bonuses.Select(bonus =>
                    lines.Of(
                        new(
                            bonus.Id,
                            bonus.Label,
                            bonus.Icon,
                            GeneralUpgradeType.Other,
                            ERewardedPlacement.Character
                        ),
                        bonus.Stat,
                        bonus.Values,
                        Prices
                    )
                ),
            ],
        };
    }

    public StatUpgradeGroup Group { get; }

    /// <summary>Makes the component that adds the bonuses to a level's freshly loaded stats.</summary>
    public PermaValueApplier NewApplier() =>
        new()
        {
            _permaUpgradeStats =
            [
                .. _bonuses.Select(bonus => new PermaValueApplier.StatTypePermaUpgrade
                {
                    Type = bonus.Type,
                    Stat = bonus.Stat,
                    IsInt = bonus.Target is IntStatAsset,
                    IntStat = bonus.Target as IntStatAsset,
                    FloatStat = bonus.Target as FloatStatAsset,
                }),
            ],
        };

    /// <summary>
    /// Target is the level's own stat, either an IntStatAsset or a FloatStatAsset; NewApplier tests
    /// which and leaves the other field null.
    /// </summary>
    private sealed record Bonus(
        string Id,
        string Label,
        Sprite Icon,
        UnitStatType Type,
        DataAsset Target,
        float[] Values
    )
    {
        /// <summary>
        /// Created once with the record. A getter that made a new asset at each read would part the
        /// group's value from the applier's.
        /// </summary>
        public FloatStatAsset Stat { get; } = new() { _id = $"permanent-{Id}" };
    }
}
