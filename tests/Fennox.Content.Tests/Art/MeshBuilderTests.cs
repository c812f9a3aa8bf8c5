/*
 * Checks the geometry that MeshBuilder produces: closed and outward-facing solids, nested
 * placements, and paint that reaches only marked parts. Each test builds a small mesh and works
 * out from its positions, normals, colours or bounds what must hold.
 */
using Fennox.Content.Art;
using Fennox.Engine.Maths;

namespace Fennox.Content.Tests.Art;

public class MeshBuilderTests
{
    /// <summary>
    /// Each solid must have the origin inside it, because the test takes the direction from the
    /// origin to a corner as outwards. A solid placed elsewhere could fail though its faces are
    /// right.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> SolidsAboutTheOrigin = new()
    {
        ["box"] = m => m.Box(Color.White, default, new(1, 2, 3)),
        ["bevelled box"] = m => m.Box(Color.White, default, new(1, 2, 3), 0.2f),
        ["gable"] = m => m.Gable(Color.White, new(0, -0.3f, 0), Vector3.One),
        ["ball"] = m => m.Ball(Color.White, default, 1f),
        ["blob"] = m => m.Blob(Color.White, default, Vector3.One, seed: 3),
        ["rod"] = m => m.Rod(Color.White, new(-1, 1, 2), new(1, -1, -2), 0.3f, 0f),
        ["star"] = m => m.Star(Color.White, default, 5, 0.5f, 1f, 0.2f),
    };

    public static TheoryData<string> Solids => [.. SolidsAboutTheOrigin.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void Solids_are_closed_and_face_outwards_even_when_mirrored(string solid)
    {
        var mesh = MeshBuilder.Build(solid, m => m.BothSides(() => SolidsAboutTheOrigin[solid](m)));

        var totalArea = Vector3.Zero;
        Assert.NotEmpty(mesh.Indices);
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (
                mesh.Positions[corners[0]],
                mesh.Positions[corners[1]],
                mesh.Positions[corners[2]]
            );
            // The cross product points to the side from which the winding faces, and its length is
            // twice the triangle's area. Mirroring reverses the winding unless the builder
            // corrects it, which would turn this vector inwards.
            var area = Vector3.Cross(b - a, c - a);
            totalArea += area;
            Assert.True(Vector3.Dot(area, a) > 0);
            Assert.True(Vector3.Dot(area, mesh.Normals[corners[0]]) > 0);
        }

        // The area vectors of a closed surface cancel out, so a remainder points to a missing or
        // stray face.
        Assert.Equal(0f, totalArea.Length(), 0.001f);
    }

    [Fact]
    public void Placements_nest_and_end_with_their_scope()
    {
        var mesh = MeshBuilder.Build(
            "",
            m =>
            {
                using (m.At(new(10, 0, 0), new(0, 90, 0), scale: 2))
                using (m.At(new(0, 0, 3)))
                {
                    m.Box(Color.White, default, Vector3.One);
                }

                m.Box(Color.White, default, Vector3.One);
            }
        );

        // The inner offset of 3 is doubled to 6 and turned from Z to X, which puts the centre at
        // 16; half of the doubled box adds 1. The second box lies outside the scopes, so it
        // reaches from -0.5 to 0.5.
        Assert.Equal(17f, mesh.Bounds.Max.X, 0.001f);
        Assert.Equal(-0.5f, mesh.Bounds.Min.X, 0.001f);
    }

    [Fact]
    public void Paint_colours_only_the_painted_parts()
    {
        var twoTone = MeshBuilder.Build(
            "",
            m =>
            {
                m.Painted(() => m.Tile(Color.White, new(0, 1, 0), Vector2.One));
                m.Tile(Color.Grey, default, Vector2.One);
            }
        );

        var red = MeshBuilder.Build("", m => m.Add(twoTone, paint: Color.Red));

        // The height tells the two tiles apart. The comparison is ordered, so it also expects the
        // unpainted vertices first, although the painted tile was added first.
        Assert.Equal(
            [(0f, Color.Grey), (1f, Color.Red)],
            red.Positions.Select(p => p.Y).Zip(red.Colors).Distinct()
        );
    }
}
