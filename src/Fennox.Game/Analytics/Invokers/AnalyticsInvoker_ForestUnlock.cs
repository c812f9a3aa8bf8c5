/*
 * Passes the number from each ForestUnlocked event to the analytics channel from wake until
 * destruction; the handler removed must be the one that was added.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports each forest tile that opens.</summary>
public sealed class AnalyticsInvoker_ForestUnlock : Component
{
    protected override void OnWake() => GlobalEvents.ForestEvents.ForestUnlocked += LogUnlock;

    protected override void OnDestroy() => GlobalEvents.ForestEvents.ForestUnlocked -= LogUnlock;

    private void LogUnlock(int number) => AnalyticsChannel.LogForestUnlockEvent(number);
}
