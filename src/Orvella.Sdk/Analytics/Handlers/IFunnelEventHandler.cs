namespace Orvella.Analytics;

/// <summary>Tells one channel of the steps of a funnel.</summary>
public interface IFunnelEventHandler : IEventHandler
{
    void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog);
}
