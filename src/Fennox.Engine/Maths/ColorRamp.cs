/*
 * Sorts the stops once by position; Evaluate then finds the first stop beyond the position and
 * blends towards it from the stop before. Positions outside the scale get the nearest end's
 * colour.
 */
namespace Fennox.Engine.Maths;

/// <summary>Colours blended along a scale, usually from 0 to 1; white when it has no stops.</summary>
public sealed class ColorRamp(params (float Position, Color Color)[] stops)
{
    private readonly (float Position, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.Position)];

    public ColorRamp(Color from, Color to)
        : this((0f, from), (1f, to)) { }

    public Color Evaluate(float position)
    {
        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            // The strict test gives a hard edge where stops share a position: the one listed last
            // wins there.
            if (position < to.Position)
            {
                return Color.Lerp(
                    from.Color,
                    to.Color,
                    Scalar.InverseLerp(from.Position, to.Position, position)
                );
            }
        }

        return _stops.Length == 0 ? Color.White : _stops[^1].Color;
    }
}
