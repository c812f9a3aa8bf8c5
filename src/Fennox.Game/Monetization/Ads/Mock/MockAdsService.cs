/*
 * Plays the part of an ad network with two availability flags, a panel that stays until it is
 * closed, and switches for failure. Rewarded and interstitial requests take the same path: a
 * disabled kind completes at once without a panel, then the flag is tested, then TryBegin logs the
 * request and may fail it. What passes opens the panel, and the success callback waits for its
 * closing.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Liftgate.Ads;

namespace Fennox.Monetization;

/// <summary>An ads service for development scenes, with placeholder panels and switches that force failures.</summary>
public sealed class MockAdsService : AdsServiceBase
{
    private const string RewardedRequest = "MockAdsService.ShowRewardedAd";
    private const string InterstitialRequest = "MockAdsService.ShowInterstitialAd";

    [Authored]
    internal bool _rewardedAdAvailable;

    [Authored]
    internal bool _interstitialAdAvailable;

    /// <summary>
    /// Shared by both kinds of ad. It holds one callback, so a second Show before Close replaces
    /// the first caller's callback.
    /// </summary>
    [Authored]
    internal UI_MockAdDisplay _mockAdvertisementDisplay = null!;

    [Authored]
    internal bool _forceFailRewardedAd;

    [Authored]
    internal bool _forceFailInterstitialAd;

    [Authored]
    internal bool _forceFailLoadInterstitialAd;

    [Authored]
    internal UI_MockBannerDisplay _mockBannerDisplay = null!;

    [Authored]
    internal bool _isBannerEnabled = true;

    public override bool IsRewardedAdAvailable => _rewardedAdAvailable;

    public override bool IsInterstitialAdAvailable => _interstitialAdAvailable;

    /// <summary>
    /// Change availability through this method while the scene runs: setting the field alone would
    /// not raise the event that tells listeners.
    /// </summary>
    public void SetRewardedAdAvailable(bool available)
    {
        VelmorLogger.LogMessage($"{nameof(MockAdsService)}.{nameof(IsRewardedAdAvailable)} = {available}");
        _rewardedAdAvailable = available;
        RaiseRewardedAvailabilityChanged();
    }

    public void SetInterstitialAdAvailable(bool available)
    {
        VelmorLogger.LogMessage(
            $"{nameof(MockAdsService)}.{nameof(IsInterstitialAdAvailable)} = {available}"
        );
        _interstitialAdAvailable = available;
        RaiseInterstitialAvailabilityChanged();
    }

    public override void Init()
    {
        base.Init();
        VelmorLogger.LogMessage("MockAdsService.Init()");
    }

    public override void Kill()
    {
        base.Kill();
        VelmorLogger.LogMessage("MockAdsService.Kill()");
    }

    public override void OnAppPause(bool pause) =>
        VelmorLogger.LogMessage($"{nameof(MockAdsService)}.{nameof(OnAppPause)}.({pause})");

    public override void ShowInterstitialAd(string callerId, Action? onSuccess, Action? onFail)
    {
        // Tested before availability, so a disabled interstitial completes even when the flag says
        // that none is ready.
        if (IsInterstitialDisabled)
        {
            CompleteInterstitial(callerId, onSuccess);
            LogSuccess(InterstitialRequest);
            return;
        }

        // The flag comes first, so TryBegin, with its log line and its onFail, runs for an
        // available ad only.
        if (!_interstitialAdAvailable || !TryBegin(InterstitialRequest, _forceFailInterstitialAd, onFail))
        {
            return;
        }

        // The joined delegate runs when the panel closes, the caller's part first and the count
        // second. A null onSuccess leaves just the count. The shown event and the success log
        // below come earlier, while the panel is still open.
        _mockAdvertisementDisplay.Show(onSuccess + CountInterstitial);
        RaiseInterstitialShown(callerId);
        LogSuccess(InterstitialRequest);
    }

    /// <summary>
    /// Loading is instant and goes through the setter, so that listeners hear of it. An ad that is
    /// already available is left alone, which avoids a repeated event.
    /// </summary>
    public override void LoadInterstitialAd()
    {
        if (!_forceFailLoadInterstitialAd && !_interstitialAdAvailable)
        {
            SetInterstitialAdAvailable(true);
        }
    }

    public override void ShowBanner()
    {
        // Switched off, it hides the panel instead of merely returning, so a banner that is
        // already up goes away.
        if (!_isBannerEnabled)
        {
            KillBanner();
            return;
        }

        _mockBannerDisplay.Show();
    }

    public override void KillBanner() => _mockBannerDisplay.Kill();

    protected override void ShowRewarded(
        string callerId,
        ERewardedPlacement? placement,
        Action? onSuccess,
        Action? onFail
    )
    {
        if (IsRewardedDisabled)
        {
            CompleteRewarded(callerId, placement: null, onSuccess);
            LogSuccess(RewardedRequest);
            return;
        }

        if (!_rewardedAdAvailable || !TryBegin(RewardedRequest, _forceFailRewardedAd, onFail))
        {
            return;
        }

        _mockAdvertisementDisplay.Show(onSuccess + CountRewarded);
        RaiseRewardedShown(callerId, placement);
        LogSuccess(RewardedRequest);
    }

    /// <summary>
    /// Returns whether the ad may open. On false, onFail has already been invoked, so the caller
    /// just returns and must not call it again.
    /// </summary>
    private static bool TryBegin(string request, bool mustFail, Action? onFail)
    {
        VelmorLogger.LogMessage($"{request}()");
        if (!mustFail)
        {
            return true;
        }

        VelmorLogger.LogMessage($"{request} > onFail()");
        onFail?.Invoke();
        return false;
    }

    private static void LogSuccess(string request) => VelmorLogger.LogMessage($"{request} > onSuccess()");
}
