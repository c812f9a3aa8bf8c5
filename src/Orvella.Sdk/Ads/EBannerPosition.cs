namespace Orvella.Ads;

/// <summary>The edge of the screen where a game wants its banner.</summary>
public enum EBannerPosition
{
    Top = 0,
    Bottom = 1,
}
