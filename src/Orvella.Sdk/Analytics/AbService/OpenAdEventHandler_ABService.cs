using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Reports app-open ads to the A/B service.</summary>
public sealed class OpenAdEventHandler_ABService() : AdsEventHandler_ABService("ad_op")
{
    protected override (EAdOperation Step, TrackedAdType Type)? Tracked =>
        (EAdOperation.Show, TrackedAdType.Interstitial);
}
