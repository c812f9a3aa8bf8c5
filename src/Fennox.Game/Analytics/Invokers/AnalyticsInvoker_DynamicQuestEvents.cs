/*
 * Passes claimed quests from the dynamic quest system to the analytics channel.
 */
using Fennox.Engine.Scenes;
using Fennox.Progression;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports each task that is claimed.</summary>
public sealed class AnalyticsInvoker_DynamicQuestEvents : Component
{
    private DynamicQuestSystem? _manager;

    protected override void OnWake()
    {
        // The system has to exist by now: it is looked up just once, and without it nothing is
        // reported.
        _manager = DynamicQuestSystem.HasInstance ? DynamicQuestSystem.Instance : null;
        _manager?.QuestClaimed += LogClaim;
    }

    protected override void OnDestroy() => _manager?.QuestClaimed -= LogClaim;

    private void LogClaim(QuestRuntimeDataBase data) => AnalyticsChannel.LogDynamicQuestEvent(data);
}
