/*
 * Builds and sends the event for a cleared stage. StageClearEvents refreshes the shared time and
 * session fields, then fills one group of whole numbers with days and level, ad counts, money
 * spent and upgrade levels. Upgrade levels are found by their position in a group, so the order of
 * lines in the authored groups decides which value lands under which name. What cannot be read is
 * sent as -1, which keeps the key in the event.
 */
using Fennox.Framework;
using Fennox.Monetization;
using Orvella.Analytics;
using StatSystem;
using VelmorGames.Services;

namespace Fennox.Analytics;

public sealed partial class OrvellaAdditionalEvents
{
    /// <summary>Sent for a count or a level that cannot be read.</summary>
    private const int Unknown = -1;

    /// <summary>In the order of the lines in the permanent upgrade group.</summary>
    private static readonly string[] PermanentUpgradeNames =
    [
        "permanent_movespeed",
        "permanent_carrycapacity",
        "permanent_tractorspeed",
        "permanent_grinderdamage",
        "permanent_vacuumradius",
        "permanent_drilldamage",
    ];

    private static void AddAdCounts(CustomEventLongParamGroup longs)
    {
        // Without an ads service all four counts are sent as -1, so a missing service differs from
        // a count of 0.
        var ads = ServiceLocator.Get<IAdsService>();
        longs.Add("stage_IS_watchcount", ads?.StageInterstitialCount ?? Unknown);
        longs.Add("stage_RV_watchcount", ads?.StageRewardedCount ?? Unknown);
        longs.Add("total_IS_watchcount", ads?.TotalInterstitialCount ?? Unknown);
        longs.Add("total_RV_watchcount", ads?.TotalRewardedCount ?? Unknown);
    }

    /// <summary>
    /// The numbers are line positions within each upgrade group; moving a line in a group changes
    /// what is reported under these names.
    /// </summary>
    private static void AddLevelUpgrades(CustomEventLongParamGroup longs, int level)
    {
        // The first level has one more tool line, ahead of the drill's.
        var drillIndex = level == 1 ? 4 : 3;

        longs.Add("tractor_speed", GetUpgradeLevel(UpgradeGroupType.Tools, 0));
        longs.Add("tractor_grinder_damage", GetUpgradeLevel(UpgradeGroupType.Tools, 1));
        longs.Add("tractor_radius", GetUpgradeLevel(UpgradeGroupType.Tools, 2));
        longs.Add("tractor_drill_depth", GetUpgradeLevel(UpgradeGroupType.Tools, drillIndex));
        longs.Add("tractor_depth", GlobalEvents.ForestEvents.ForestTileCount);

        // The reports already use this spelling.
        longs.Add("assistiant_adam_capacity", GetUpgradeLevel(UpgradeGroupType.AssistantOne, 0));
        longs.Add("assistiant_adam_speed", GetUpgradeLevel(UpgradeGroupType.AssistantOne, 1));
        longs.Add("assistiant_john_capacity", GetUpgradeLevel(UpgradeGroupType.AssistantTwo, 0));
        longs.Add("assistiant_john_speed", GetUpgradeLevel(UpgradeGroupType.AssistantTwo, 1));

        longs.Add("player_speed", GetUpgradeLevel(UpgradeGroupType.Player, 0));
        longs.Add("player_capacity", GetUpgradeLevel(UpgradeGroupType.Player, 1));
        longs.Add("converter_speed", GetUpgradeLevel(UpgradeGroupType.Converter, 0));
        longs.Add("converter_capacity", GetUpgradeLevel(UpgradeGroupType.Converter, 1));
    }

    private static int GetUpgradeLevel(UpgradeGroupType type, int index) =>
        ForestManager.HasInstance
            ? LevelOfLine(ForestManager.Instance.GetUpgradeGroupByType(type), index)
            : Unknown;

    /// <summary>
    /// A missing group, a position past the end and an empty line all give -1, while a line not yet
    /// upgraded keeps its own level.
    /// </summary>
    private static int LevelOfLine(StatUpgradeGroup? group, int index) =>
        group?.Upgrades.ElementAtOrDefault(index)?.GetUpgradeAgent().CurrentUpgradeLevel ?? Unknown;

    private void StageClearEvents()
    {
        // Has to come first: DaysAndLevel and PlayTimes only read the fields that this call
        // refreshes.
        Initialize();

        var level = LevelManager.GetActiveLevel();
        var longs = DaysAndLevel(level);
        AddAdCounts(longs);
        // The tracker adds up negative changes, so spending 50 and then 30 is sent as -80.
        longs.Add("stage_money_spent", _resourceTracker.StageAmountSpend);
        longs.Add("total_money_spent", _resourceTracker.TotalAmountSpend);
        AddLevelUpgrades(longs, level);
        foreach (var (index, name) in PermanentUpgradeNames.Index())
        {
            longs.Add(name, LevelOfLine(_permaUpgrades, index));
        }

        Send("Stage_Clear", longs, PlayTimes());
    }
}
