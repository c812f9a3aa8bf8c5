namespace Fennox.Services.Ads;

/// <summary>The shapes that an ad comes in.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    MediumRectangle,
    AppOpen,
}
