/*
 * Renders a mesh in software to a square image with a transparent background. Paint turns the
 * points into view space, Fit maps them to pixels, and each triangle gets one colour from Light
 * before Fill writes it through a depth buffer. The projection has no perspective, so depth can be
 * blended linearly across a triangle. Smaller z is nearer to the viewer throughout.
 */
using System.Runtime.InteropServices;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using SkiaSharp;

namespace Fennox.Content.Art;

/// <summary>Pictures a mesh without a window, lit like the world and fitted to a square.</summary>
public static class ModelPainter
{
    /// <summary>A three-quarter view from the front: degrees down, and degrees around.</summary>
    public static readonly Vector2 FrontView = new(24f, 212f);

    /// <summary>A three-quarter view of something that faces -z.</summary>
    public static readonly Vector2 FacadeView = new(28f, 28f);

    /// <summary>
    /// Given in view space, so the light stays fixed relative to the viewer, whichever view is
    /// chosen.
    /// </summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.15f, 0.5f, -0.85f));
    private static readonly Vector3 Sun = new(0.44f, 0.41f, 0.29f);
    private static readonly Vector3 AmbientBelow = new(0.62f, 0.6f, 0.66f);
    private static readonly Vector3 AmbientAbove = new(0.68f, 0.71f, 0.84f);

    public static SKImage Paint(Mesh mesh, int size, Vector2 view)
    {
        var toView = Quaternion.Inverse(Quaternion.FromEuler(new Vector3(view.X, view.Y, 0)));
        var points = Fit([.. mesh.Positions.Select(p => Vector3.Transform(p, toView))], size);
        var depths = GC.AllocateUninitializedArray<float>(size * size);
        // The buffer's memory starts with arbitrary contents, so it must be filled before the
        // first comparison; the largest value lets any nearer triangle win.
        Array.Fill(depths, float.MaxValue);

        // In this layout a pixel has the same bytes as a colour.
        using var bitmap = new SKBitmap(size, size, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan());
        pixels.Clear();

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            // One corner decides the whole triangle's colour, which suits MeshBuilder's meshes,
            // where all corners of a face share a normal and a colour.
            var color = Light(mesh.Colors[a], Vector3.Transform(mesh.Normals[a], toView));
            Fill(pixels, points[a], points[b], points[c], color);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        void Fill(Span<SKColor> pixels, Vector3 a, Vector3 b, Vector3 c, SKColor color)
        {
            // Twice the signed area in pixels. It is positive for corners that run clockwise on
            // screen, so triangles facing away or seen edge-on are skipped.
            var area = Edge(a, b, c);
            if (area <= 0)
            {
                return;
            }

            // Clamping the bounds to the image keeps the buffer indices in range.
            var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
            var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(size - 1));
            for (var y = (int)min.Y; y <= max.Y; y++)
            {
                for (var x = (int)min.X; x <= max.X; x++)
                {
                    var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
                    // Each value weighs the corner opposite its edge, and the three add up to
                    // area. For corners (0, 0), (10, 0), (10, 10) and pixel (7.5, 2.5) they are
                    // 25, 50 and 25 of 100.
                    var (u, v, w) = (Edge(b, c, pixel), Edge(c, a, pixel), Edge(a, b, pixel));
                    var depth = ((u * a.Z) + (v * b.Z) + (w * c.Z)) / area;
                    // Edges count as inside, so neighbouring triangles leave no seam; at equal
                    // depth the first one drawn stays.
                    if (u >= 0 && v >= 0 && w >= 0 && depth < depths[(y * size) + x])
                    {
                        depths[(y * size) + x] = depth;
                        pixels[(y * size) + x] = color;
                    }
                }
            }
        }
    }

    // Centres the points and scales them to pixels, with y down.
    private static Vector3[] Fit(Vector3[] points, int size)
    {
        // Aggregate throws on an empty sequence; a mesh without points gives an empty picture
        // instead.
        if (points.Length == 0)
        {
            return points;
        }

        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // The longer side fills the square: a view 2 wide and 4 high at size 64 is scaled by 16
        // and spans x 16 to 48. Only y is flipped, so the depth order survives.
        var scale = new Vector3(1, -1, 1) * size / MathF.Max(max.X - min.X, max.Y - min.Y);
        return [.. points.Select(p => ((p - ((min + max) / 2)) * scale) + new Vector3(size / 2f))];
    }

    private static SKColor Light(Color color, Vector3 normal)
    {
        var ambient = Vector3.Lerp(AmbientBelow, AmbientAbove, (normal.Y + 1) / 2);
        var light = ambient + (Sun * MathF.Max(Vector3.Dot(normal, ToSun), 0));
        // A white face turned to the sun reaches about 1.1, so the cap at 1 is needed before the
        // cast to bytes.
        var lit = Vector3.Min(new Vector3(color.R, color.G, color.B) * light, Vector3.One) * 255;
        return new SKColor((byte)lit.X, (byte)lit.Y, (byte)lit.Z);
    }

    /// <summary>
    /// Twice the signed area of the triangle in x and y; z is ignored.
    /// </summary>
    private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
        ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
}
