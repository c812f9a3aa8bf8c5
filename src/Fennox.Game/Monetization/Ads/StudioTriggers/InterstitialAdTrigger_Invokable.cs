using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>A component through which scene events ask for an interstitial.</summary>
public sealed class InterstitialAdTrigger_Invokable : Component
{
    [Authored]
    internal string _triggerId = "";

    public void TriggerInterstitialAd() => TriggerInterstitialAd(_triggerId);

    public void TriggerInterstitialAd(string triggerId) =>
        InterstitialAdsManager.TriggerInterstitialAd(triggerId);
}
