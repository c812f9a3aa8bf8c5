using Fennox.Engine.Maths;

namespace Fennox.Framework;

/// <summary>Derives colours from others.</summary>
public static class ColorExtensions
{
    public static Color WithA(this Color color, float a) => color with { A = a };

    /// <summary>Black or white, whichever reads better on this colour.</summary>
    public static Color Contrast(this Color color)
    {
        var brightness = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
        return brightness > 0.5f ? Color.Black : Color.White;
    }
}
