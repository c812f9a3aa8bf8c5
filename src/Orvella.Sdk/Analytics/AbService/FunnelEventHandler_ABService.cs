using Fennox.Engine.Diagnostics;
using Fennox.Services;

namespace Orvella.Analytics;

/// <summary>Sends the steps of a funnel to the A/B service.</summary>
public sealed class FunnelEventHandler_ABService : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog)
    {
        var name = $"{category}_{eventLog}_{action}";
        Log.Info($"[AnalyticsV2.{GetType().Name}] {name}");
        OutsideServices.AbTests.SendCustomEvent(name);
    }
}
