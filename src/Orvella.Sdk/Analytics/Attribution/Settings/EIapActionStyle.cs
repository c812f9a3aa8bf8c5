namespace Orvella.Analytics;

/// <summary>The purchases that can have a token of their own.</summary>
public enum EIapActionStyle
{
    Unknown,
    NoAds,
}
