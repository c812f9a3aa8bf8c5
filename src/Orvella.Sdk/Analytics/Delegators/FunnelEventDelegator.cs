/*
 * Fans each funnel step out to the game-stats handler and then the ABService one, both registered
 * by Init, without which a step is silently dropped.
 */
namespace Orvella.Analytics;

/// <summary>Passes on the steps of a funnel.</summary>
public sealed class FunnelEventDelegator : EventDelegator<IFunnelEventHandler>
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        FanOut(handler => handler.SendFunnelEvent(category, action, eventLog));

    protected override void TryAddGameStatsHandler() => Add(new FunnelEventHandler_GameStats());

    protected override void TryAddABService() => Add(new FunnelEventHandler_ABService());
}
