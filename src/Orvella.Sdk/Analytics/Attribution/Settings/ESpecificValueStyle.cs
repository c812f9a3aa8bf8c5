namespace Orvella.Analytics;

/// <summary>The quantity that a milestone is a value of.</summary>
public enum ESpecificValueStyle
{
    Unknown = 0,
    Level = 10,
    User_Level = 11,
    AdImpression_All = 20,
    AdImpression_Interstitial = 21,
    AdImpression_RewardedVideo = 22,
    AdImpression_Banner = 23,
}
