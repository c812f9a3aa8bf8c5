using Fennox.Engine.Maths;

namespace Fennox.Engine.Rendering;

/// <summary>Triangles with a normal and a colour at each corner.</summary>
/// <remarks>
/// A triangle (a, b, c) is seen from the side that <c>Vector3.Cross(b - a, c - a)</c> points to, from where
/// its corners run clockwise.
/// </remarks>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length)
        {
            throw new ArgumentException("A mesh needs one normal and one colour for each position.");
        }

        if (indices.Length % 3 != 0 || Array.Exists(indices, index => index < 0 || index >= positions.Length))
        {
            throw new ArgumentException("Indices must name existing corners, three to a triangle.");
        }

        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        Sections = [new MeshSection(0, indices.Length)];
        Bounds = Measure(positions);
    }

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Color[] Colors { get; }

    public int[] Indices { get; }

    /// <summary>Texture coordinates, with (0, 0) at the top left; empty when the mesh takes no texture.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>The runs of indices that each take one of a renderer's materials; by default one for all.</summary>
    public MeshSection[] Sections { get; init; }

    public BlendShape[] BlendShapes { get; init; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that whoever holds a copy knows when to refresh it.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>A white, textured rectangle in the x-y plane, centred on the origin and seen from -z.</summary>
    public static Mesh Quad(float width = 1f, float height = 1f)
    {
        var (x, y) = (width / 2f, height / 2f);
        var normal = -Vector3.UnitZ;

        return new Mesh(
            [new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)],
            [normal, normal, normal, normal],
            [Color.White, Color.White, Color.White, Color.White],
            [0, 1, 2, 0, 2, 3]
        )
        {
            Name = "Quad",
            Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
        };
    }

    /// <summary>Call after writing to the arrays.</summary>
    public void MarkChanged()
    {
        Bounds = Measure(Positions);
        Version++;
    }

    private static Bounds Measure(Vector3[] positions)
    {
        if (positions.Length == 0)
        {
            return default;
        }

        var (min, max) = (positions[0], positions[0]);
        foreach (var position in positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }

        return new Bounds((min + max) / 2f, max - min);
    }
}
