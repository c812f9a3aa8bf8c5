namespace Fennox.Services.Analytics;

/// <summary>The kinds of ad that the analytics services tell apart.</summary>
public enum TrackedAdType
{
    Banner,
    Interstitial,
    RewardedVideo,
}
