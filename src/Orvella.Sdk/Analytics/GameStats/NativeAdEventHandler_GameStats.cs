using Fennox.Engine.Diagnostics;
using Fennox.Services;

namespace Orvella.Analytics;

/// <summary>Reports native ads as design events, since the game-stats service has no ad type for them.</summary>
public sealed class NativeAdEventHandler_GameStats : AdsEventHandlerBase
{
    public override void RevenuePaid(string? adUnitId, RevenuePaidInfo info) =>
        OnStep(EAdOperation.RevenuePaid, adUnitId);

    protected override void OnStep(EAdOperation operation, string? subject)
    {
        Log.Info($"[AnalyticsV2.{GetType().Name}.{operation}] {subject}");
        OutsideServices.GameStats.SendDesignEvent($"NativeAd:{operation}:{subject}");
    }

    protected override void OnFailure(EAdOperation operation, string? placement, ErrorInfo errorInfo) =>
        OnStep(operation, placement);
}
