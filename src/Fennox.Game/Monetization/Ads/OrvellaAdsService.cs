/*
 * Maps the ads service onto AdsHelper, which answers for availability and shows videos,
 * interstitials and banners. Init has to run first: it loads the banner, reads its remote switch
 * and starts the interstitial timer. Disabled ads complete at once without reaching the ad layer;
 * otherwise completion waits for the layer's callback.
 */
using Fennox.Framework;
using Orvella.Ads;
using Orvella.Liftgate;
using Orvella.Liftgate.Ads;

namespace Fennox.Monetization;

/// <summary>The ads service of the shipped game, which forwards to the publisher's ad layer.</summary>
public sealed class OrvellaAdsService : AdsServiceBase
{
    private const string BannerSwitchKey = "BN_ON";

    /// <summary>
    /// False until Init has read the switch, so an earlier ShowBanner hides the banner. It is read
    /// once, and a later change of the remote value waits for the next Init.
    /// </summary>
    private bool _isBannerEnabled;

    public override bool IsRewardedAdAvailable => AdsHelper.RewardedVideo.IsAdReady;

    public override bool IsInterstitialAdAvailable => AdsHelper.Interstitial.IsAdReady;

    public override void Init()
    {
        base.Init();
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        // Just the exact text "0" turns banners off; other values, such as "1" or "false", leave
        // them on.
        _isBannerEnabled = BannerSwitchKey.RemoteConfigToString() != "0";

        FennoxInterstitialController.Init();
        FennoxInterstitialController.StartInterstitialTimer();
    }

    /// <remarks>The ad layer never says whether an ad appeared, so every finished attempt succeeds and counts.</remarks>
    public override void ShowInterstitialAd(string callerId, Action? onSuccess, Action? onFail)
    {
        if (IsInterstitialDisabled)
        {
            CompleteInterstitial(callerId, onSuccess);
            return;
        }

        AdsHelper.Interstitial.Show(
            EInterstitialPlacement.Unknown,
            () => CompleteInterstitial(callerId, onSuccess)
        );
    }

    public override void ShowBanner()
    {
        if (!_isBannerEnabled)
        {
            KillBanner();
            return;
        }

        AdsHelper.Banner.Show();
    }

    public override void KillBanner() => AdsHelper.Banner.Hide();

    protected override void ShowRewarded(
        string callerId,
        ERewardedPlacement? placement,
        Action? onSuccess,
        Action? onFail
    )
    {
        if (IsRewardedDisabled)
        {
            // No video ran, so no placement is reported.
            CompleteRewarded(callerId, placement: null, onSuccess);
            return;
        }

        // The ad layer needs a placement, so a missing one is sent as Unknown, while Finish still
        // passes the caller's own value, null included, to CompleteRewarded.
        AdsHelper.RewardedVideo.Show(placement ?? ERewardedPlacement.Unknown, Finish);

        // Runs when the ad layer reports back, and takes one of two ways: completion for a
        // rewarded video, or onFail and a warning.
        void Finish(bool isRewarded)
        {
            if (isRewarded)
            {
                CompleteRewarded(callerId, placement, onSuccess);
                return;
            }

            onFail?.Invoke();
            VelmorLogger.LogWarning($"The rewarded video for \"{callerId}\" did not pay out.");
        }
    }
}
