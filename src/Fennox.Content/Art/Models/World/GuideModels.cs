using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Content.Art;

/// <summary>The arrow and the trail that lead the player. Both are white, to be tinted.</summary>
public sealed class GuideModels
{
    private const float TrailHalfWidth = 0.62f;
    private const int TrailPixels = 128;

    /// <summary>An outlined arrow that points down at its origin; its blend shape makes it twice as large.</summary>
    public Mesh Arrow => field ??= Growable(MeshBuilder.Build("Guide arrow", DrawArrow));

    /// <summary>A strip on the ground from the origin to z = 1.</summary>
    public Mesh Strip =>
        field ??= new Mesh(
            [
                new(-TrailHalfWidth, 0, 0),
                new(-TrailHalfWidth, 0, 1),
                new(TrailHalfWidth, 0, 1),
                new(TrailHalfWidth, 0, 0),
            ],
            [.. Enumerable.Repeat(Vector3.UnitY, 4)],
            [.. Enumerable.Repeat(Color.White, 4)],
            [0, 1, 2, 0, 2, 3]
        )
        {
            Name = "Guide strip",
            Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
        };

    /// <summary>Chevrons that march along <see cref="Strip"/>.</summary>
    public Material Chevrons =>
        field ??= new()
        {
            IsUnlit = true,
            IsTransparent = true,
            TextureScroll = new(0, 1.6f),
            Texture = Texture.Paint(
                TrailPixels,
                TrailPixels,
                canvas =>
                {
                    canvas.Scale(TrailPixels / IconPen.Extent);
                    new IconPen(canvas).Band(Color.White, 16, "M18 64 L50 36 L82 64");
                },
                repeats: true
            ),
        };

    private static void DrawArrow(MeshBuilder m)
    {
        m.Prism(Palette.Ink, new(0, 0, 0.1f), 0.1f, new(0.74f, 0.8f), new(0, -0.1f), new(-0.74f, 0.8f));
        m.Block(Palette.Ink, new(0, 0.7f, 0.1f), new(0.66f, 0.8f, 0.1f));
        m.Prism(Color.White, default, 0.1f, new(0.56f, 0.72f), new(0, 0.04f), new(-0.56f, 0.72f));
        m.Block(Color.White, new(0, 0.7f, 0), new(0.48f, 0.71f, 0.1f));
    }

    private static Mesh Growable(Mesh mesh) =>
        new(mesh.Positions, mesh.Normals, mesh.Colors, mesh.Indices)
        {
            Name = mesh.Name,
            BlendShapes = [new BlendShape("Large", mesh.Positions)],
        };
}
