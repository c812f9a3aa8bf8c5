/*
 * Passes the ad service's two events on to the analytics channel while the component is enabled.
 */
using Fennox.Engine.Scenes;
using Fennox.Monetization;
using VelmorGames.Services;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports each rewarded video and interstitial that was shown.</summary>
public sealed class AnalyticsInvoker_Ads : Component
{
    private IAdsService? _ads;

    protected override void OnEnable()
    {
        // The service is kept so that OnDisable unsubscribes from the same object. If none is
        // found, the conditional subscriptions are skipped and nothing is reported.
        _ads = ServiceLocator.Get<IAdsService>();
        _ads?.RewardedAdShown += LogRewarded;
        _ads?.InterstitialAdShown += LogInterstitial;
    }

    protected override void OnDisable()
    {
        _ads?.RewardedAdShown -= LogRewarded;
        _ads?.InterstitialAdShown -= LogInterstitial;
    }

    private void LogRewarded(string callerId) => AnalyticsChannel.LogRewardedAdShown(callerId);

    private void LogInterstitial(string callerId) => AnalyticsChannel.LogInterstitialAdShown(callerId);
}
