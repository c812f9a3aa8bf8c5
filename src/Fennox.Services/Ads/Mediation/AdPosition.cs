namespace Fennox.Services.Ads;

/// <summary>Where on the screen a banner or a medium rectangle sits.</summary>
public enum AdPosition
{
    TopCenter,
    BottomCenter,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
