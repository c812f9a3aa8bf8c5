using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>An asset through which scene events ask for an interstitial.</summary>
public sealed class InterstitialAdTriggerSO : DataAsset
{
    [Authored]
    internal string _triggerId = "";

    public void TriggerInterstitialAd() => TriggerInterstitialAd(_triggerId);

    public void TriggerInterstitialAd(string triggerId) =>
        InterstitialAdsManager.TriggerInterstitialAd(triggerId);
}
