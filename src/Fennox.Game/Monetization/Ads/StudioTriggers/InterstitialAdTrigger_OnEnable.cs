using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Asks for an interstitial each time it is enabled.</summary>
public sealed class InterstitialAdTrigger_OnEnable : Component
{
    [Authored]
    internal string _triggerId = "";

    protected override void OnEnable() => InterstitialAdsManager.TriggerInterstitialAd(_triggerId);
}
