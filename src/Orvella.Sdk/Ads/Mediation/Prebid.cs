/*
 * Asks the bidding service for a bid before an ad unit loads, attaches the answer to that unit in
 * the mediation service and then runs the load that the caller passed in. TryStart has to succeed
 * before bids are requested, and a unit needs a slot id, which HasSlotFor checks. Videos are also
 * traced from request to answer; banners are not.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Services;
using Fennox.Services.Ads;

namespace Orvella.Ads;

/// <summary>Fetches a header bid and hands it, or the reason why there is none, to the unit about to load.</summary>
internal static class Prebid
{
    /// <returns>Whether this build bids at all.</returns>
    public static bool TryStart(bool isTesting)
    {
        var appId = PrebidSetting.Instance.AppId;
        // An empty app id leaves the service unstarted, even if slot ids are filled in.
        if (appId.Length == 0)
        {
            return false;
        }

        OutsideServices.Prebid.Initialize(appId, logging: isTesting, testMode: isTesting);
        return true;
    }

    public static bool HasSlotFor(AdUnit unit) => SlotOf(unit).Length > 0;

    public static void RequestVideo(AdUnit unit, Action load)
    {
        var traces = AdTraces.Of(unit.Format);
        traces.BeginPrebid(SlotOf(unit));
        OutsideServices.Prebid.Request(
            new PrebidRequest(SlotOf(unit), Width: 320, Height: 480, IsVideo: true),
            answer =>
            {
                // The bid's trace ends before the load runs, so the time of the load does not
                // count towards the bid.
                traces.EndPrebid(answer.Error);
                AttachAndLoad(unit, answer, load);
            }
        );
    }

    public static void RequestBanner(AdUnit unit, Action load) =>
        OutsideServices.Prebid.Request(
            new PrebidRequest(SlotOf(unit), Width: 320, Height: 50, IsVideo: false),
            answer => AttachAndLoad(unit, answer, load)
        );

    private static void AttachAndLoad(AdUnit unit, PrebidAnswer answer, Action load)
    {
        if (answer.Error is { } error)
        {
            Log.Info(
                $"[Orvella.Ads.Prebid] No bid for {unit.Id}. code: {error.Code},  message: {error.Message}"
            );
        }

        // An error is logged but does not stop the load, so a lost bid costs only the bid and not
        // the ad. The parameter must be set before the load that is to use it.
        OutsideServices.Mediation.SetExtraParameter(unit, answer.ParameterKey, answer);
        load();
    }

    /// <summary>
    /// Formats other than interstitial and rewarded share the banner slot, so a medium rectangle
    /// has a slot as soon as the banner id is filled in.
    /// </summary>
    private static string SlotOf(AdUnit unit) =>
        unit.Format switch
        {
            AdFormat.Interstitial => PrebidSetting.Instance.InterstitialSlotId,
            AdFormat.Rewarded => PrebidSetting.Instance.RewardedVideoSlotId,
            _ => PrebidSetting.Instance.BannerSlotId,
        };
}
