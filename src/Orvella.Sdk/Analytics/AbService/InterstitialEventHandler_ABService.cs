/*
 * Gives the base handler the name "ad_is" and marks the showing of an interstitial as its tracked
 * step.
 */
using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Reports interstitials to the A/B service.</summary>
public sealed class InterstitialEventHandler_ABService() : AdsEventHandler_ABService("ad_is")
{
    protected override (EAdOperation Step, TrackedAdType Type)? Tracked =>
        (EAdOperation.Show, TrackedAdType.Interstitial);
}
