/*
 * The part of the channel for levels, quests, tutorials, forests, unlocks, upgrades and meta
 * buildings. Each Log method passes its arguments unchanged to one static event, and does nothing
 * if that event has no handler. Calls are neither checked nor filtered for repeats here, so a
 * caller that logs twice is heard twice.
 */
using Fennox.Economy;
using Fennox.Interface;
using Fennox.Progression;

namespace VelmorGames.Analytics;

public static partial class AnalyticsChannel
{
    public delegate void LevelUpEventEventHandler(int level);
    public delegate void QuestStatusEventHandler(QuestStatusEventArgs args);
    public delegate void DynamicQuestEventHandler(QuestRuntimeDataBase data);
    public delegate void DailyQuestClaimEventHandler(string questId);
    public delegate void TutorialStatusEventHandler(TutorialStatusEventArgs args);
    public delegate void ForestGeneratorEventHandler(int count);
    public delegate void ForestUnlockEventHandler(int number);
    /// <summary>
    /// Handlers take the arguments apart with Deconstruct: an order of 3 gives true and 3, while no
    /// order gives false and -1.
    /// </summary>
    public delegate void ObjectUnlockedEventHandler(AnalyticsObjectUnlockEventArgs args);
    public delegate void StatUpgradeEventHandler(StatUpgradeEventArgs args);
    public delegate void MetaBuildingEventHandler(string buildingId, int order);
    public delegate void MetaCollectedEventHandler(string buildingId);

    /// <summary>
    /// Handlers stay subscribed across levels until they are removed, since the events belong to
    /// the class and not to a scene object.
    /// </summary>
    public static event LevelUpEventEventHandler? LevelUpEventEvent;
    public static event QuestStatusEventHandler? QuestStatusEvent;
    public static event DynamicQuestEventHandler? DynamicQuestEvent;
    public static event DailyQuestClaimEventHandler? DailyQuestClaimedEvent;
    public static event TutorialStatusEventHandler? TutorialStatusEvent;
    public static event ForestGeneratorEventHandler? ForestGeneratorEvent;
    public static event ForestUnlockEventHandler? ForestUnlockedEvent;
    public static event ObjectUnlockedEventHandler? ObjectUnlockedEvent;
    public static event StatUpgradeEventHandler? StatUpgradeEvent;
    public static event MetaBuildingEventHandler? MetaBuildingEvent;
    public static event MetaCollectedEventHandler? MetaCollectedEvent;

    public static void LogLevelUpEvent(int newLevel) => LevelUpEventEvent?.Invoke(newLevel);

    public static void LogQuestStatus(QuestStatusEventArgs args) => QuestStatusEvent?.Invoke(args);

    /// <summary>
    /// AnalyticsInvoker_DynamicQuestEvents calls this when a quest is claimed. Handlers get the
    /// quest's data object itself, so they should read it and leave it unchanged.
    /// </summary>
    public static void LogDynamicQuestEvent(QuestRuntimeDataBase data) => DynamicQuestEvent?.Invoke(data);

    /// <summary>
    /// Daily quests have an event of their own and carry only the id, unlike the dynamic quests
    /// above.
    /// </summary>
    public static void LogDailyQuestClaimedEvent(string questId) => DailyQuestClaimedEvent?.Invoke(questId);

    public static void LogTutorialStatus(TutorialStatusEventArgs args) => TutorialStatusEvent?.Invoke(args);

    public static void LogForestGeneratorUnlock(int count) => ForestGeneratorEvent?.Invoke(count);

    public static void LogForestUnlockEvent(int number) => ForestUnlockedEvent?.Invoke(number);

    public static void LogObjectUnlocked(AnalyticsObjectUnlockEventArgs args) =>
        ObjectUnlockedEvent?.Invoke(args);

    public static void LogStatUpgrade(StatUpgradeEventArgs args) => StatUpgradeEvent?.Invoke(args);

    /// <summary>
    /// The order is passed on as given; the caller decides how it counts.
    /// </summary>
    public static void LogMetaBuildingUnlockEvent(string buildingId, int order) =>
        MetaBuildingEvent?.Invoke(buildingId, order);

    public static void LogMetaCollectedEvent(string buildingId) => MetaCollectedEvent?.Invoke(buildingId);
}
