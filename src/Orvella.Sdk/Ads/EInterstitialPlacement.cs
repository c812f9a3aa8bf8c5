namespace Orvella.Ads;

/// <summary>Where in the game an interstitial is shown; the names reach the ad network and analytics.</summary>
public enum EInterstitialPlacement
{
    Unknown = 0,
}
