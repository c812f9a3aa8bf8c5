/*
 * Makes round shapes by turning a profile about y. All of them except Blob end in Lathe, directly
 * or through Rod, Ball and Dome; Blob places its own uneven points with OnCircle. Both routes hand
 * their corners to Face, which applies the placement in force at that moment and drops triangles
 * without area. The closed ends and poles here rely on that dropping. Rod and Dome open scopes of
 * their own and close them before returning.
 */
using Fennox.Engine.Maths;

namespace Fennox.Content.Art;

// Shapes turned about the y axis.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Scales the darkening of every other triangle in a Blob; with Wobble in [-1, 1] the amount
    /// runs from 0 to 0.14.
    /// </summary>
    private const float FacetShading = 0.07f;

    /// <summary>
    /// Spins a profile of (radius, height) points about y. The profile runs upwards on the outside
    /// of the shape, and a radius of 0 closes an end.
    /// </summary>
    public void Lathe(
        Color color,
        Vector3 foot,
        int sides,
        params ReadOnlySpan<(float Radius, float Height)> profile
    )
    {
        for (var i = 1; i < profile.Length; i++)
        {
            var (low, high) = (profile[i - 1], profile[i]);
            // Starting at half a step centres a flat facet, not an edge, on +z. With 4 sides the
            // facets face straight along the x and z axes.
            for (var side = 0.5f; side < sides; side++)
            {
                // At a radius of 0 two of the four corners coincide, and Face keeps just the one
                // triangle that has area. The corner order makes the normal point outwards for a
                // rising profile, up for one that runs inwards and down for one that runs
                // outwards.
                Face(
                    color,
                    foot + OnCircle(low, side / sides),
                    foot + OnCircle(low, (side + 1) / sides),
                    foot + OnCircle(high, (side + 1) / sides),
                    foot + OnCircle(high, side / sides)
                );
            }
        }
    }

    public void Cylinder(Color color, Vector3 foot, float radius, float height, int sides = 10) =>
        Lathe(color, foot, sides, (0, 0), (radius, 0), (radius, height), (0, height));

    public void Cone(Color color, Vector3 foot, float radius, float height, int sides = 8) =>
        Lathe(color, foot, sides, (0, 0), (radius, 0), (0, height));

    /// <summary>A circle that faces up.</summary>
    public void Disc(Color color, Vector3 center, float radius, int sides = 12) =>
        Lathe(color, center, sides, (radius, 0), (0, 0));

    /// <summary>A hoop that lies flat.</summary>
    public void Ring(Color color, Vector3 center, float radius, float thickness, int sides = 12)
    {
        var (inner, outer, half) = (radius - (thickness / 2), radius + (thickness / 2), thickness / 2);
        // The last point repeats the first to close the square section. Its final stretch runs
        // downwards, which turns the inner wall towards the axis.
        Lathe(
            color,
            center,
            sides,
            (inner, -half),
            (outer, -half),
            (outer, half),
            (inner, half),
            (inner, -half)
        );
    }

    /// <summary>A round bar between two points, which may narrow towards its end.</summary>
    public void Rod(
        Color color,
        Vector3 from,
        Vector3 to,
        float radius,
        float? endRadius = null,
        int sides = 8
    )
    {
        var length = Vector3.Distance(from, to);
        // Toward puts the origin at the start and points +y at the end, so the profile's height is
        // simply the distance.
        using (Toward(from, to))
        {
            Lathe(color, default, sides, (0, 0), (radius, 0), (endRadius ?? radius, length), (0, length));
        }
    }

    /// <summary>A pipe through several points, with rounded elbows.</summary>
    public void Pipe(Color color, float radius, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            Rod(color, points[i - 1], points[i], radius);
            if (i > 1)
            {
                // Only inner points get a ball, slightly wider than the pipe, to cover the wedge
                // between two flat rod ends. Three points give two rods and one ball.
                Ball(color, points[i - 1], radius * 1.08f, 6);
            }
        }
    }

    public void Ball(Color color, Vector3 center, float radius, int sides = 8) =>
        Ball(color, center, new Vector3(radius), sides);

    public void Ball(Color color, Vector3 center, Vector3 radii, int sides = 8) =>
        Dome(color, center, radii, sides, -90f);

    /// <summary>The part of a ball above a latitude in degrees, open below.</summary>
    public void Dome(Color color, Vector3 center, Vector3 radii, int sides = 10, float latitude = 0f)
    {
        // Bands follow the arc covered, with at least 2: a ball of 8 sides gets ceil(8 * 180 /
        // 320) = 5, a half dome of 10 sides gets 3.
        var bands = Math.Max(2, (int)MathF.Ceiling(sides * (90 - latitude) / 320));
        var profile = new (float, float)[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(latitude, 90, (float)i / bands)));
            // Rounding turns the tiny remainder that cos leaves at 90 degrees into a true 0, which
            // closes the pole.
            profile[i] = (MathF.Round(cos, 5), sin);
        }

        // The inner scope acts first: the unit dome is stretched about its own centre and then
        // moved. Swapped, the stretch would move the centre too.
        using (At(center))
        using (Stretched(radii))
        {
            Lathe(color, default, sides, profile);
        }
    }

    /// <summary>An uneven lump of facets for crowns, bushes and rocks: 2 x sides x rings triangles.</summary>
    public void Blob(
        Color color,
        Vector3 center,
        Vector3 radii,
        int seed,
        int sides = 5,
        int rings = 2,
        Color? top = null
    )
    {
        // There is one more band than rings, but one triangle per side collapses at each pole. By
        // default 3 bands of 10 triangles lose 10, leaving 20.
        for (var ring = 0; ring <= rings; ring++)
        {
            // The cube keeps the top colour near the top: with 2 rings the shares are 0, 0.125 and
            // 1.
            var shade = Color.Lerp(color, top ?? color.Lighter(0.14f), MathF.Pow((float)ring / rings, 3));
            for (var side = 0; side < sides; side++)
            {
                var facet = shade.Darker(FacetShading * (1 + Wobble(seed + ring, side)));
                Face(facet, Point(ring, side), Point(ring, side + 1), Point(ring + 1, side));
                Face(shade, Point(ring, side + 1), Point(ring + 1, side + 1), Point(ring + 1, side));
            }
        }

        Vector3 Point(int ring, int side)
        {
            // Wrapping gives the last facet the same corner, and the same wobble, as the first, so
            // the lump closes without a gap.
            side %= sides;
            var (sin, cos) = MathF.SinCos(MathF.PI * (((float)ring / (rings + 1)) - 0.5f));
            var isPole = ring == 0 || ring > rings;
            // Poles ignore the side, so their corners match exactly. Other points lie 0.94 to 1.14
            // from the centre before stretching, and each ring is turned half a side against the
            // one below.
            var point = isPole
                ? new Vector3(0, sin * 0.92f, 0)
                : OnCircle((cos, sin), (side + (ring * 0.5f) + (seed * 0.37f)) / sides)
                    * (1.04f + (0.1f * Wobble(seed, (ring * sides) + side)));
            return center + (point * radii);
        }
    }

    /// <summary>
    /// The turn is a share of a full circle: 0 points along +z and 0.25 along +x.
    /// </summary>
    private static Vector3 OnCircle((float Radius, float Height) point, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector3(sin * point.Radius, point.Height, cos * point.Radius);
    }
}
