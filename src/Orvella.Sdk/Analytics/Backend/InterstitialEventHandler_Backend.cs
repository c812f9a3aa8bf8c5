/*
 * Reports both the show and the completion of an interstitial as the complete action, and
 * impressions with an invalid unit as a separate event.
 */
namespace Orvella.Analytics;

/// <summary>Reports interstitials to the analytics platform.</summary>
public sealed class InterstitialEventHandler_Backend()
    : AdsEventHandler_Backend(EBackendEvent.ad_interstitial, "av2_ieh_if")
{
    protected override EBackendAction ShowAction => EBackendAction.complete;

    public void SendInvalidUnitIdEvent(RevenuePaidInfo info) =>
        BackendHelper.InvalidImpression(info, "interstitial");
}
