/*
 * Connects the publisher's interval manager to the game through callbacks. Init hands them over,
 * and StartInterstitialTimer starts the manager. Showing goes to the game's ads service, and a
 * reward is paid into the forest's money.
 */
using Fennox.Framework;
using Orvella.Ads;
using Orvella.Shell;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>Runs the publisher's interval interstitials with the game's readiness, ads service and money.</summary>
public static class FennoxInterstitialController
{
    public const string PopupViewTemplatePath = "Interstitial/DISWPFennoxView";

    public static void Init()
    {
        var context = new DISContext(
            IsEnableInterstitial,
            TryShowInterstitial,
            IsInterstitialReady,
            RequestRewardDistribution,
            GetPopupViewTemplatePath,
            autoInterstitialExposure: true
        );
        DISManager<DISWPFennoxView>.Init(context, BuildSetting.IS_DEV);
    }

    public static void StartInterstitialTimer() => DISManager<DISWPFennoxView>.Start();

    public static bool IsEnableInterstitial() => IsInterstitialReady();

    public static bool IsInterstitialReady() => AdsHelper.Interstitial.IsAdReady && !IsNoAdsBought();

    /// <summary>
    /// Either source is enough to block the ads. HasInstance is checked first, so the data centre
    /// is not asked before it exists.
    /// </summary>
    public static bool IsNoAdsBought() =>
        User.NoAds
        || (MonetizationDataCenter.HasInstance && MonetizationDataCenter.AreInterruptingAdsDisabled);

    public static void TryShowInterstitial(Action doneCallback)
    {
        // Checked again at showing time, so a purchase made after the start stops the whole
        // interval manager.
        if (IsNoAdsBought())
        {
            DISManager<DISWPFennoxView>.Stop();
            return;
        }

        ServiceLocator.Get<IAdsService>()?.ShowInterstitialAd("", doneCallback, onFail: null);
    }

    /// <summary>
    /// Without a ForestManager or a money resource nothing is paid, and the amount is not kept for
    /// later.
    /// </summary>
    public static void RequestRewardDistribution(int rewardAmount)
    {
        if (ForestManager.HasInstance)
        {
            ForestManager.Instance.GetResource(ResourceType.Money)?.IncreaseAmount(rewardAmount);
        }
    }

    public static string GetPopupViewTemplatePath() => PopupViewTemplatePath;
}
