/*
 * Turns mediation events into analytics calls and keeps no state of its own. FullScreen picks the
 * rewarded or the interstitial sender by the unit's format and then reports by event kind; kinds
 * it does not list send nothing. Revenue goes out twice, once to that sender as the record built
 * by RevenueOf and once through LogImpression. Funnel and RewardedNotShown are for steps and
 * refusals of the adapter itself, which have no AdEvent to report from.
 */
using Fennox.Services;
using Fennox.Services.Ads;
using Orvella.Analytics;
using Orvella.Core.AnalyticsV2.Handlers;

namespace Orvella.Ads;

/// <summary>Tells analytics what the mediation service reports.</summary>
internal static class AdReports
{
    /// <summary>
    /// The member's own name is what is sent, so renaming a funnel step changes what analytics
    /// receives.
    /// </summary>
    public static void Funnel(EInterstitialAdsFunnel step) =>
        AnalyticsSender.CustomEvent.Send(
            step.ToString(),
            null,
            null,
            null,
            useOvAPI: false,
            immediately: false
        );

    /// <summary>
    /// The numeric value of the code stands in the error code's place, so renumbering
    /// AdManager.Code changes the reports.
    /// </summary>
    public static void RewardedNotShown(string placement, AdManager.Code code) =>
        AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(
            placement,
            EErrorFromType.MediationSdk,
            (int)code,
            ""
        );

    /// <summary>Reports the failures, clicks and revenue of an interstitial or a rewarded video.</summary>
    public static void FullScreen(AdEvent ad, string placement)
    {
        var isRewarded = ad.Unit.Format == AdFormat.Rewarded;
        // Every format but rewarded falls to the interstitial sender, so banner events must not be
        // passed in.
        AdsEventDelegator family = isRewarded
            ? AnalyticsSender.AdsRewardedVideoEvent
            : AnalyticsSender.AdsInterstitialEvent;
        switch (ad)
        {
            // The pattern also needs an error: a failure event without one matches no case and is
            // not reported.
            case { Kind: AdEventKind.LoadFailed, Error: { } error }:
                family.FailedToLoad(placement, EErrorFromType.MediationSdk, error.Code, error.Message);
                break;
            case { Kind: AdEventKind.DisplayFailed, Error: { } error }:
                family.FailedToShow(placement, EErrorFromType.MediationSdk, error.Code, error.Message);
                break;
            case { Kind: AdEventKind.Clicked }:
                family.Click(ad.Unit.Id);
                break;
            case { Kind: AdEventKind.RevenuePaid }:
                family.RevenuePaid(ad.Unit.Id, RevenueOf(ad));
                LogImpression(
                    ad,
                    isRewarded ? OvAnalyticHelper.AdFormat.reward : OvAnalyticHelper.AdFormat.interstitial
                );
                break;
        }
    }

    public static RevenuePaidInfo RevenueOf(AdEvent ad) =>
        new(
            ad.Info.NetworkName,
            ad.Unit.Id,
            ad.Info.Placement,
            ad.Info.NetworkPlacement,
            ad.Info.Revenue,
            ad.Unit.Format.ToString(),
            OutsideServices.Mediation.CountryCode
        );

    private static void LogImpression(AdEvent ad, OvAnalyticHelper.AdFormat format) =>
        OvAnalyticHelper.Log(
            format,
            ad.Info.Placement,
            ad.Unit.Id,
            ad.Info.NetworkName,
            ad.Info.NetworkPlacement,
            ad.Info.WaterfallName ?? "",
            ad.Info.Revenue
        );
}
