using Orvella.Liftgate.Ads;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>The game's one door to advertising.</summary>
/// <remarks>A caller id names who asks: a kind and a detail joined by ";", such as "Pickup;Speed".</remarks>
public interface IAdsService : IService
{
    delegate void AdAvailabilityChangedEventHandler();

    delegate void RewardedAdShownEventHandler(string rewardedVideoCallerId);

    delegate void InterstitialAdShownEventHandler(string interstitialAdCallerId);

    delegate void RewardedAdShownPlacementEventHandler(ERewardedPlacement placement);

    event AdAvailabilityChangedEventHandler? RewardedAdAvailabilityChanged;

    event AdAvailabilityChangedEventHandler? InterstitialAdAvailabilityChanged;

    event RewardedAdShownEventHandler? RewardedAdShown;

    event InterstitialAdShownEventHandler? InterstitialAdShown;

    event RewardedAdShownPlacementEventHandler? RewardedAdShownPlacement;

    bool IsRewardedAdAvailable { get; }

    bool IsInterstitialAdAvailable { get; }

    /// <summary>While set, a rewarded request succeeds at once without a video.</summary>
    bool IsRewardedDisabled { get; set; }

    /// <summary>While set, an interstitial request succeeds at once without an ad.</summary>
    bool IsInterstitialDisabled { get; set; }

    /// <summary>Interstitials since the last level switch.</summary>
    int StageInterstitialCount { get; set; }

    /// <summary>Rewarded videos since the last level switch.</summary>
    int StageRewardedCount { get; set; }

    int TotalInterstitialCount { get; set; }

    int TotalRewardedCount { get; set; }

    void ShowRewardedAd(string callerId, Action? onSuccess, Action? onFail);

    void ShowRewardedAd(string callerId, ERewardedPlacement placement, Action? onSuccess, Action? onFail);

    void ShowInterstitialAd(string callerId, Action? onSuccess, Action? onFail);

    void LoadInterstitialAd();

    /// <summary>Shows the banner, or hides it if banners are switched off.</summary>
    void ShowBanner();

    void KillBanner();
}
