namespace Orvella.Ads;

/// <summary>One way of driving an ad service on behalf of the <see cref="AdManager"/>.</summary>
public interface IAdapter
{
    void OnApplicationPause(bool pauseStatus);

    void Init();

    void LoadBanner(AdManager.BannerPosiiton position, float? bannerWidth);

    void HideBanner();

    void ShowBanner();

    void LoadInterstitial(string? adUnitId);

    /// <summary>Answers true once an interstitial has been shown and closed, false when none could be shown.</summary>
    void ShowInterstitial(
        Action<bool>? callback,
        string? interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    );

    /// <summary>Drops the pending request without answering it.</summary>
    void HideInterstitial();

    /// <summary>Answers the pending request with false.</summary>
    void CancelInterstitial();

    bool IsInterstitialReady();

    bool IsRewardedVideoReady();

    void ShowRewardedVideo(
        Action<AdManager.Code>? callback,
        string? placement,
        bool waitUntilLoaded,
        float timeOut
    );

    /// <summary>Shows the best-paying loaded ad of either full-screen format.</summary>
    void ShowHighestRevenueAd(
        Action<AdManager.Code>? callback,
        string? placement,
        bool waitUntilLoaded,
        float timeOut
    );

    bool IsMRECReady();

    void ShowMREC();

    void HideMREC();
}
