using Fennox.Engine.Maths;

namespace Fennox.Content.Art;

// Shapes with flat sides.
public sealed partial class MeshBuilder
{
    /// <summary>A box about its centre.</summary>
    public void Box(Color color, Vector3 center, Vector3 size, float bevel = 0f) =>
        Block(color, center - new Vector3(0, size.Y / 2, 0), size, bevel);

    /// <summary>A box that stands on a point.</summary>
    public void Block(Color color, Vector3 foot, Vector3 size, float bevel = 0f) =>
        Taper(color, foot, size, new(size.X, size.Z), 0f, bevel);

    /// <summary>A standing box whose top has another size and may lean along z.</summary>
    public void Taper(Color color, Vector3 foot, Vector3 size, Vector2 top, float lean = 0f, float bevel = 0f)
    {
        if (bevel <= 0)
        {
            Loft(color, Slice(0, 0), Slice(size.Y, 0));
            return;
        }

        Loft(color, Slice(0, bevel), Slice(bevel, 0), Slice(size.Y - bevel, 0), Slice(size.Y, bevel));

        Vector3[] Slice(float height, float inset)
        {
            var rise = height / size.Y;
            var half = Vector2.Lerp(new(size.X, size.Z), top, rise) / 2;
            var (x, z) = (half.X - bevel, half.Y - bevel);
            var (farX, farZ) = (half.X - inset, half.Y - inset);
            Vector2[] outline =
                bevel <= 0
                    ? [new(x, z), new(x, -z), new(-x, -z), new(-x, z)]
                    :
                    [
                        new(x, farZ),
                        new(farX, z),
                        new(farX, -z),
                        new(x, -farZ),
                        new(-x, -farZ),
                        new(-farX, -z),
                        new(-farX, z),
                        new(-x, farZ),
                    ];
            return [.. outline.Select(p => foot + new Vector3(p.X, height, p.Y + (lean * rise)))];
        }
    }

    /// <summary>A pitched roof whose ridge runs along x.</summary>
    public void Gable(Color color, Vector3 foot, Vector3 size) => Taper(color, foot, size, new(size.X, 0));

    /// <summary>A square bar between two points.</summary>
    public void Beam(Color color, Vector3 from, Vector3 to, float thickness)
    {
        using (Toward(from, to))
        {
            Block(color, default, new(thickness, Vector3.Distance(from, to), thickness));
        }
    }

    /// <summary>A rectangle that faces up, for markings on the ground.</summary>
    public void Tile(Color color, Vector3 center, Vector2 size)
    {
        var (x, z) = (new Vector3(size.X / 2, 0, 0), new Vector3(0, 0, size.Y / 2));
        Face(color, center + x + z, center + x - z, center - x - z, center - x + z);
    }

    /// <summary>
    /// An outline in x and y, given thickness along z. The outline runs clockwise and must be
    /// wholly visible from its origin.
    /// </summary>
    public void Prism(Color color, Vector3 center, float depth, params ReadOnlySpan<Vector2> outline)
    {
        var half = new Vector3(0, 0, depth / 2);
        for (var i = 0; i < outline.Length; i++)
        {
            var a = center + new Vector3(outline[i], 0);
            var b = center + new Vector3(outline[(i + 1) % outline.Length], 0);
            Face(color, center - half, a - half, b - half);
            Face(color, center + half, b + half, a + half);
            Face(color, a - half, a + half, b + half, b - half);
        }
    }

    /// <summary>A star or toothed wheel in x and y; a rake slants its teeth like a saw's.</summary>
    public void Star(
        Color color,
        Vector3 center,
        int points,
        float inner,
        float outer,
        float depth,
        float rake = 0f
    )
    {
        var outline = new Vector2[points * 2];
        for (var i = 0; i < outline.Length; i++)
        {
            var isTip = i % 2 == 0;
            var (sin, cos) = MathF.SinCos((i + (isTip ? rake : 0)) * MathF.PI / points);
            outline[i] = new Vector2(sin, cos) * (isTip ? outer : inner);
        }

        Prism(color, center, depth, outline);
    }

    // Joins slices that run clockwise when seen from above, from the lowest to the highest.
    private void Loft(Color color, params Vector3[][] slices)
    {
        Face(color, [.. Enumerable.Reverse(slices[0])]);
        for (var i = 1; i < slices.Length; i++)
        {
            var (low, high) = (slices[i - 1], slices[i]);
            for (var a = 0; a < low.Length; a++)
            {
                var b = (a + 1) % low.Length;
                Face(color, low[a], low[b], high[b], high[a]);
            }
        }

        Face(color, slices[^1]);
    }

    private Scope Toward(Vector3 from, Vector3 to)
    {
        var way = to - from;
        var pitch = MathF.Atan2(new Vector2(way.X, way.Z).Length(), way.Y);
        var yaw = MathF.Atan2(way.X, way.Z);
        return At(from, new(float.RadiansToDegrees(pitch), float.RadiansToDegrees(yaw), 0));
    }
}
