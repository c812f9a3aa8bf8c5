/*
 * Checks the geometry that renderers derive from their input: blend weights applied to a mesh, and
 * a tube built around a line's points. Both tests set the input on a renderer and then read its
 * shape or bounds without running a frame.
 */
using Fennox.Engine.Rendering;
using Fennox.Testing;

namespace Fennox.Engine.Tests.Rendering;

public sealed class ShapeTests : EngineTest
{
    [Fact]
    public void A_blend_weight_deforms_one_renderer_and_outlasts_a_change_of_mesh()
    {
        var quad = Mesh.Quad();
        var hair = new Mesh(quad.Positions, quad.Normals, quad.Colors, quad.Indices)
        {
            BlendShapes = [new BlendShape("Flattened", [default, -Vector3.UnitY, -Vector3.UnitY, default])],
        };
        var renderer = Build(root => root.Add(new MeshRenderer { Mesh = quad }));

        // Weights are percentages, and this one is kept although the quad has no blend shapes.
        // Once hair is set, its top corners drop from 0.5 by 0.25 * 1 to 0.25.
        renderer.SetBlendWeight(0, 25);
        Assert.Same(quad, renderer.Shape);

        renderer.Mesh = hair;
        Assert.Equal(0.25f, renderer.LocalBounds.Max.Y);

        renderer.SetBlendWeight(0, 50);
        Assert.Equal(0f, renderer.LocalBounds.Max.Y);
        // The shared mesh keeps its own positions; the deformation belongs to the renderer.
        Assert.Equal(0.5f, hair.Positions[1].Y);
    }

    [Fact]
    public void A_line_is_an_outward_facing_tube_even_through_repeated_points_and_right_angles()
    {
        var line = Build(root => root.Child("Rope", new(50, 0, 0)).Add(new LineRenderer { Width = 0.2f }));

        // The repeated first point gives a segment with no direction, which must not spoil the
        // normals.
        line.SetPoints([default, default, new(4, 0, 0), new(4, 4, 0)]);

        var tube = line.Shape!;
        Assert.All(tube.Normals, normal => Assert.Equal(1f, normal.Length(), 0.001f));
        // The points are in world space: the middle is x 2 although the object stands at x 50.
        Assert.Equal(2f, line.WorldBounds.Center.X, 0.1f);
        Assert.All(
            tube.Indices.Chunk(3),
            corners =>
            {
                var (a, b, c) = (
                    tube.Positions[corners[0]],
                    tube.Positions[corners[1]],
                    tube.Positions[corners[2]]
                );
                // Triangles between the repeated points have no area and so no facing. An edge
                // above 1 can only run along the tube, as it is just 0.2 wide.
                var hasLength = Vector3.Distance(a, c) > 1f;
                Assert.True(
                    !hasLength || Vector3.Dot(Vector3.Cross(b - a, c - a), tube.Normals[corners[0]]) > 0f
                );
            }
        );
    }
}
