/*
 * Puts the analytics listeners of a level on one scene object under Managers. Most need no
 * settings and are simply added; the building listeners are given their ids, or an event made for
 * a single lot. Add needs a level whose yard is built, because it looks up the lots of the office
 * and the converter.
 */
using Fennox.Analytics;
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.Analytics;
using VelmorGames.Analytics.EventInvokers;

namespace Fennox.Content.Scenes;

/// <summary>The listeners that turn what happens in a level into analytics events.</summary>
public static class LevelAnalytics
{
    public static void Add(Level level)
    {
        var owner = level.Managers.Child("Analytics");
        owner.Child("Play time").Add<AnalyticsDataCenter>();
        AddInvokers(owner);

        // Each WhenBuilt call also adds an invoker to the owner, so both invokers are in place
        // before this component is added. Both ids must have a lot in the yard.
        owner.Add(
            new OrvellaAttributionEvent
            {
                _assistantBuildingUnlockEvent = WhenBuilt(owner, level.Yard.Lots[UnlockIds.Office]),
                _converterBuildingUnlockEvent = WhenBuilt(owner, level.Yard.Lots[UnlockIds.Converter]),
            }
        );
    }

    private static void AddInvokers(SceneObject owner)
    {
        owner.Add<AnalyticsInvoker_Ads>();
        owner.Add<AnalyticsInvoker_ApplicationState>();
        owner.Add<AnalyticsInvoker_AverageFps>();
        owner.Add<AnalyticsInvoker_Customization>();
        owner.Add<AnalyticsInvoker_DailyQuests>();
        owner.Add<AnalyticsInvoker_DynamicQuestEvents>();
        owner.Add<AnalyticsInvoker_ForestGeneratorEvents>();
        owner.Add<AnalyticsInvoker_ForestUnlock>();
        owner.Add<AnalyticsInvoker_MetaEvents>();
        owner.Add<AnalyticsInvoker_PlayTime>();
        owner.Add<AnalyticsInvoker_QuestEvents>();
        owner.Add<AnalyticsInvoker_ShopPurchase>();
        owner.Add<AnalyticsInvoker_TutorialEvents>();
        owner.Add<AnalyticsInvoker_UIPanel>();
        owner.Add<AnalyticsInvoker_UpgradeEvents>();
        // The ids are taken from the building table in its order, so a new building is reported
        // without a change here. The cast requires each id to be convertible to the dropdown type.
        owner.Add(
            new AnalyticsInvoker_ObjectUnlock
            {
                _linearProgressionDefinition = new()
                {
                    _unlockableIds = [.. BuildingTable.All.Select(kind => (UnlockableIdsDropDown)kind.Id)],
                },
            }
        );
    }

    /// <summary>
    /// Makes a new event for one lot and hands the same instance to the invoker and to the caller.
    /// That shared instance is the only link between the two, so each lot needs a call of its own.
    /// </summary>
    private static GameEvent WhenBuilt(SceneObject owner, Lot lot)
    {
        var built = new GameEvent();
        owner.Add(new BuildingUnlockEventInvoker { _event = built, _unlockableObject = lot.Unlockable });
        return built;
    }
}
