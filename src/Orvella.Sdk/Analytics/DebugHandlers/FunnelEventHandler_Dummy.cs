using Fennox.Engine.Diagnostics;

namespace Orvella.Analytics;

/// <summary>Writes the steps of a funnel to the log.</summary>
public sealed class FunnelEventHandler_Dummy : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        Log.Info($"<color=ff8855>[Analytics]</color> SendFunnelEvent\n{category}:{eventLog}:{action}");
}
