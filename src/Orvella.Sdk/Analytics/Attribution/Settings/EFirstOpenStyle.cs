namespace Orvella.Analytics;

/// <summary>What the player opened for the first time.</summary>
public enum EFirstOpenStyle
{
    Unknown,
    App,
    Shop,
    Shop_RewardedVideo,
}
