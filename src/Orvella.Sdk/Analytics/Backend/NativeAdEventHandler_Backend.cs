/*
 * Keeps the shared ad reporting and replaces only Trace, which writes to the engine log instead of
 * calling LogStep.
 */
using Fennox.Engine.Diagnostics;

namespace Orvella.Analytics;

/// <summary>Reports native ads to the analytics platform.</summary>
public sealed class NativeAdEventHandler_Backend()
    : AdsEventHandler_Backend(EBackendEvent.ad_native, "av2_naeh_if")
{
    protected override void Trace(EAdOperation operation, string message) =>
        Log.Info($"[AnalyticsV2.{GetType().Name}.{operation}] {message}");
}
