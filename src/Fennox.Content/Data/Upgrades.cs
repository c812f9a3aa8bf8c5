/*
 * Builds the five upgrade groups of one level: the player's, the tools', those of two assistants
 * and the converter's. The constructor creates one UpgradeLines that carries the level's price and
 * experience scales, then calls the private line methods, each of which passes it a heading, a
 * stat asset and parallel rows of values and prices. UpgradeLines also records each heading by
 * line id, and HeadingOf reads that record. The tables hold prices before scaling, and a line with
 * unequal numbers of values and prices makes construction throw.
 */
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Framework;
using Orvella.Liftgate.Ads;
using StatSystem;
using static StatSystem.GeneralUpgradeType;

namespace Fennox.Content.Data;

/// <summary>A level's upgrade tables. Analytics know a line by its place in its group, so keep the order.</summary>
public sealed class Upgrades
{
    public const string SawId = "grinder";
    public const string VacuumReachId = "vacuum-radius";
    public const string RopeId = "rope";
    public const string DrillId = "drill";

    private const int ExperiencePerPurchase = 5;
    private const string Seconds = "s";

    private readonly GameAssets _assets;
    private readonly UpgradeLines _lines;

    public Upgrades(GameAssets assets, LevelPlan plan)
    {
        _assets = assets;
        // Both fields must be set before the groups below, whose line methods use them. With a
        // price scale of 3, the second walking speed costs 60 * 3 = 180; with an experience scale
        // of 2, a purchase gives 5 * 2 = 10.
        _lines = new UpgradeLines(
            assets.Currencies.Money,
            plan.PriceScale,
            ExperiencePerPurchase * plan.ExperienceScale
        );

        // Arguments become the group's _upgrades in this order. A new line belongs at the end of
        // its group, where it leaves the places of the others unchanged.
        Player = Group("player-upgrades", SubsystemType.PlayerUpgrades, WalkSpeed(), Backpack(), Rope());
        Tools = Group(
            "tools-upgrades",
            SubsystemType.ToolsUpgrade,
            Engine(),
            Saw(),
            VacuumReach(),
            VacuumPull(),
            Drill()
        );
        // The first argument is the line's id and the second the name on show, so
        // HeadingOf("john") returns the heading labelled Adam, not this one.
        Jack = Group(
            "jack-upgrades",
            SubsystemType.JackUpgrades,
            Assistant("jack", "John", assets.Stats.Jack)
        );
        John = Group(
            "john-upgrades",
            SubsystemType.JohnUpgrades,
            Assistant("john", "Adam", assets.Stats.John)
        );
        Converter = Group("converter-upgrades", SubsystemType.ConverterUpgrades, BeltSpeed(), Hopper());
    }

    public StatUpgradeGroup Player { get; }

    public StatUpgradeGroup Tools { get; }

    /// <summary>The first assistant, whom the player knows as John.</summary>
    public StatUpgradeGroup Jack { get; }

    /// <summary>The second assistant, whom the player knows as Adam.</summary>
    public StatUpgradeGroup John { get; }

    public StatUpgradeGroup Converter { get; }

    /// <summary>
    /// A new array on each read, holding the same group objects.
    /// </summary>
    public StatUpgradeGroup[] All => [Player, Tools, Jack, John, Converter];

    /// <summary>
    /// Knows just the lines built by this object's constructor; another id throws a
    /// KeyNotFoundException.
    /// </summary>
    public UpgradeLines.Heading HeadingOf(string lineId) => _lines.HeadingOf(lineId);

    /// <summary>
    /// One string serves as name, save key and event group, so renaming a group would also make it
    /// look for its saves under another key. These groups use the default database, whereas those
    /// of town buildings use the global one.
    /// </summary>
    private static StatUpgradeGroup Group(
        string saveKey,
        SubsystemType type,
        params List<BaseStatUpgradeData> lines
    ) =>
        new()
        {
            Name = saveKey,
            subsystemType = type,
            _databaseId = SaveManager.DefaultDatabase,
            _saveSystemKey = saveKey,
            _eventGroupId = saveKey,
            _upgrades = lines,
        };

    /// <summary>
    /// Values and prices are matched by index: index 2 pairs a speed of 7 with a price of 120
    /// before scaling.
    /// </summary>
    private FloatStatUpgradeData WalkSpeed() =>
        _lines.Of(
            new("speed", "Speed", _assets.Icons.Boot, PlayerSpeed, ERewardedPlacement.Character),
            _assets.Stats.PlayerSpeed,
            values: [6f, 6.5f, 7f, 7.5f, 8f, 8.5f, 9f],
            prices: [0, 60, 120, 240, 420, 700, 1100]
        );

    private IntStatUpgradeData Backpack() =>
        _lines.Of(
            new("capacity", "Backpack", _assets.Icons.Backpack, PlayerCapacity, ERewardedPlacement.Character),
            _assets.Stats.PlayerCapacity,
            values: [8, 10, 12, 15, 18, 21, 25, 30],
            prices: [0, 60, 120, 220, 380, 600, 900, 1400]
        );

    private FloatStatUpgradeData Engine() =>
        _lines.Of(
            new("tractor-speed", "Engine", _assets.Icons.Tractor, TractorSpeed, ERewardedPlacement.Tractor),
            _assets.Stats.TractorSpeed,
            values: [6f, 6.6f, 7.2f, 7.8f, 8.4f, 9f, 10f],
            prices: [0, 50, 110, 220, 400, 700, 1100]
        );

    /// <summary>
    /// The int stat and whole values select the overload of Of that returns an IntStatUpgradeData;
    /// a fractional value would not compile here.
    /// </summary>
    private IntStatUpgradeData Saw() =>
        _lines.Of(
            new(SawId, "Saw", _assets.Icons.Saw, TractorGrinder, ERewardedPlacement.Tractor),
            _assets.Stats.SawDamage,
            values: [10, 14, 19, 25, 33, 43, 55, 70, 90],
            prices: [0, 30, 80, 160, 300, 500, 800, 1200, 1800]
        );

    private FloatStatUpgradeData VacuumReach() =>
        _lines.Of(
            new(
                VacuumReachId,
                "Vacuum reach",
                _assets.Icons.Vacuum,
                TractorVacuum,
                ERewardedPlacement.Tractor
            )
            {
                Unit = "m",
            },
            _assets.Stats.VacuumRadius,
            values: [10f, 11f, 12f, 13f, 14f, 15f],
            prices: [0, 50, 120, 260, 500, 900]
        );

    /// <summary>
    /// The id and the stat speak of strength, but the values are seconds and fall from 0.5 to 0.24.
    /// ImprovesDownwards marks that fall as progress; without it, each step would be described as
    /// if a larger value were better.
    /// </summary>
    private FloatStatUpgradeData VacuumPull() =>
        _lines.Of(
            new(
                "vacuum-strength",
                "Vacuum time",
                _assets.Icons.Bolt,
                TractorVacuum,
                ERewardedPlacement.Tractor
            )
            {
                Unit = Seconds,
                ImprovesDownwards = true,
            },
            _assets.Stats.VacuumStrength,
            values: [0.5f, 0.42f, 0.35f, 0.29f, 0.24f],
            prices: [0, 70, 160, 340, 650]
        );

    // Each length ends in the middle of an area, and is cheap beside the area's price.
    private FloatStatUpgradeData Rope() =>
        _lines.Of(
            new(
                RopeId,
                "Rope",
                _assets.Icons.Picture(_assets.Models.Yard.Winch),
                Other,
                ERewardedPlacement.Tractor
            )
            {
                Unit = "m",
            },
            _assets.Stats.RopeLength,
            values: [95f, 155f, 225f, 320f, 500f, Site.LongestRope],
            prices: [0, 60, 140, 260, 420, 700]
        );

    private IntStatUpgradeData Drill() =>
        _lines.Of(
            new(DrillId, "Drill", _assets.Icons.Drill, TractorDrill, ERewardedPlacement.Tractor),
            _assets.Stats.DrillDamage,
            values: [12, 18, 26, 36, 50, 68],
            prices: [0, 150, 300, 550, 900, 1400]
        );

    /// <summary>
    /// Of zips speeds and capacities into one value per index before matching them to prices. Zip
    /// stops at the shorter row, so a missing speed leaves six values for seven prices and throws,
    /// while a surplus speed alone is dropped without an error. Indexes 0 and 1 hold the same pair,
    /// 3.5 and 4; the first change comes at index 2, with 4 and 6.
    /// </summary>
    private MultipleStatUpgradeData_Assistant Assistant(string id, string name, AssistantStatAsset stat) =>
        _lines.Of(
            new(id, name, _assets.Icons.Worker, AssistantCapacity, ERewardedPlacement.Assistant),
            stat,
            speeds: [3.5f, 3.5f, 4f, 4.5f, 5f, 5.5f, 6f],
            capacities: [4, 4, 6, 8, 10, 13, 16],
            prices: [0, 300, 250, 420, 650, 1000, 1500]
        );

    /// <summary>
    /// Another line that improves downwards, from 0.8 to 0.3 seconds, so a new step at the end
    /// needs a smaller value than the last.
    /// </summary>
    private FloatStatUpgradeData BeltSpeed() =>
        _lines.Of(
            new(
                "converter-speed",
                "Belt time",
                _assets.Icons.Converter,
                ConverterSpeed,
                ERewardedPlacement.Converter
            )
            {
                Unit = Seconds,
                ImprovesDownwards = true,
            },
            _assets.Stats.ConverterTime,
            values: [0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f],
            prices: [0, 120, 240, 450, 750, 1200]
        );

    private IntStatUpgradeData Hopper() =>
        _lines.Of(
            new(
                "converter-capacity",
                "Sawmill capacity",
                _assets.Icons.Log,
                ConverterCapacity,
                ERewardedPlacement.Converter
            ),
            _assets.Stats.ConverterCapacity,
            values: [12, 18, 24, 32, 42, 54],
            prices: [0, 100, 200, 380, 650, 1000]
        );
}
