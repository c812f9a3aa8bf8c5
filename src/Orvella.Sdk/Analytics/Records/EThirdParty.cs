namespace Orvella.Analytics;

/// <summary>The outside analytics services that can be named.</summary>
public enum EThirdParty
{
    Unknown,
    GameStats,
    Backend,
}
