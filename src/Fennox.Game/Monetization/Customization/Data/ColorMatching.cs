using Fennox.Engine.Maths;

namespace Fennox.Monetization;

/// <summary>Finds a colour again in a palette, in spite of rounding.</summary>
internal static class ColorMatching
{
    private const float Tolerance = 0.00001f;

    public static bool Matches(this Color color, Color other)
    {
        var (r, g, b, a) = color - other;
        return new Vector4(r, g, b, a).LengthSquared() < Tolerance * Tolerance;
    }
}
