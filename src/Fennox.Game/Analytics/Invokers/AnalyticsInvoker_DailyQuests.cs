/*
 * Passes the id of each claimed daily quest to the analytics channel, from waking until the
 * component is destroyed.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports each daily quest that is claimed.</summary>
public sealed class AnalyticsInvoker_DailyQuests : Component
{
    protected override void OnWake() => GlobalEvents.DailyQuestClaimed += LogClaim;

    protected override void OnDestroy() => GlobalEvents.DailyQuestClaimed -= LogClaim;

    private void LogClaim(string questId) => AnalyticsChannel.LogDailyQuestClaimedEvent(questId);
}
