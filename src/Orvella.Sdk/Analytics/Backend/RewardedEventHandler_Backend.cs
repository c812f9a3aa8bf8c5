namespace Orvella.Analytics;

/// <summary>Reports rewarded videos to the analytics platform.</summary>
public sealed class RewardedEventHandler_Backend()
    : AdsEventHandler_Backend(EBackendEvent.ad_rewarded, "av2_reh_if")
{
    public void SendInvalidUnitIdEvent(RevenuePaidInfo info) =>
        BackendHelper.InvalidImpression(info, "reward_video");
}
