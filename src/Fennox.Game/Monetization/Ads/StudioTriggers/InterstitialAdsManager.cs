using Fennox.Framework;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>Shows an interstitial for any trigger that asks, with no pacing of its own, unless ads were bought off.</summary>
public sealed class InterstitialAdsManager : Singleton<InterstitialAdsManager>
{
    public static void TriggerInterstitialAd(string callerId) => Instance.TryShowInterstitialAd(callerId);

    public void TryShowInterstitialAd(string callerId)
    {
        if (!MonetizationDataCenter.AreInterruptingAdsDisabled)
        {
            ServiceLocator.Get<IAdsService>()?.ShowInterstitialAd(callerId, onSuccess: null, onFail: null);
        }
    }
}
