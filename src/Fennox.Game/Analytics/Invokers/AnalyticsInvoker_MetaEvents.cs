/*
 * Relays two map events to the analytics channel between wake and destruction, through handlers
 * that pass their arguments on unchanged.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports the buildings that open on the map, and the income collected from them.</summary>
public sealed class AnalyticsInvoker_MetaEvents : Component
{
    protected override void OnWake()
    {
        GlobalEvents.MetaSystemEvents.MetaBuildingUnlocked += LogUnlock;
        GlobalEvents.MetaSystemEvents.MetaCollected += LogCollected;
    }

    protected override void OnDestroy()
    {
        // The events are reached statically, so a handler left attached would keep this component
        // alive and still be called after its destruction.
        GlobalEvents.MetaSystemEvents.MetaBuildingUnlocked -= LogUnlock;
        GlobalEvents.MetaSystemEvents.MetaCollected -= LogCollected;
    }

    private void LogUnlock(string buildingId, int order) =>
        AnalyticsChannel.LogMetaBuildingUnlockEvent(buildingId, order);

    private void LogCollected(string buildingId) => AnalyticsChannel.LogMetaCollectedEvent(buildingId);
}
