using Fennox.Engine.Diagnostics;
using Fennox.Services;

namespace Orvella.Analytics;

/// <summary>Sends the steps of a funnel to the game-stats service.</summary>
public sealed class FunnelEventHandler_GameStats : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog)
    {
        var name = $"{category}:{eventLog}:{action}";
        Log.Info($"[AnalyticsV2.{GetType().Name}] {name}");
        OutsideServices.GameStats.SendDesignEvent(name);
    }
}
