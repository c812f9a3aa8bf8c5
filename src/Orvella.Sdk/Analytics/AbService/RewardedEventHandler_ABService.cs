/*
 * Marks completion, not showing, as the tracked step of a rewarded video, and switches on the base
 * handler's option for user properties.
 */
using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Reports rewarded videos to the A/B service.</summary>
public sealed class RewardedEventHandler_ABService() : AdsEventHandler_ABService("ad_rv")
{
    protected override (EAdOperation Step, TrackedAdType Type)? Tracked =>
        (EAdOperation.Complete, TrackedAdType.RewardedVideo);

    protected override bool AppendsUserProperties => true;
}
