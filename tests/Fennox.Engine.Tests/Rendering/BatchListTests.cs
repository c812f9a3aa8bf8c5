/*
 * Checks how BatchList gathers renderers into batches for the camera view and for shadows. Show
 * adds a quad under a root of its own, and Drawn gathers from the camera's present state and
 * returns the world positions found in the opaque batches. The tests change transforms, materials
 * or layers between gatherings and compare the results, so the one BatchList has to keep up with a
 * changing scene. The shadow and allocation tests call its gather methods directly.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Testing;

namespace Fennox.Engine.Tests.Rendering;

public sealed class BatchListTests : EngineTest
{
    private readonly BatchList _batches = new();
    /// <summary>
    /// Shared by the quads that Show makes, since renderers with different meshes cannot fall into
    /// one batch.
    /// </summary>
    private readonly Mesh _quad = Mesh.Quad();
    private readonly Camera _camera;

    /// <summary>The camera sees x from -16 to 16 and y from -9 to 9.</summary>
    public BatchListTests()
    {
        _camera = Build(root =>
            root.Child("Camera", new(0, 0, -10))
                .Add(new Camera { IsOrthographic = true, OrthographicHeight = 18 })
        );
    }

    /// <summary>
    /// Built anew at each read, so it follows any change to the camera.
    /// </summary>
    private ViewVolume View => new(_camera.WorldToClip(_camera.Aspect));

    [Fact]
    public void A_renderer_is_drawn_where_it_is_now_and_only_while_in_view()
    {
        var renderer = Show(new(500, 0, 0));
        Assert.Empty(Drawn());

        // Moves the parent and not the renderer: 500 - 497 puts it at x 3.
        renderer.Transform.Parent!.Position = new(-497, 0, 0);
        Assert.Equal([new Vector3(3, 0, 0)], Drawn());

        // Behind the camera, which stands at z -10 and looks towards the origin.
        renderer.Transform.Position = new(0, 0, -20);
        Assert.Empty(Drawn());

        // The centre is far outside the right edge at 16, but the stretched quad reaches into
        // view, so culling has to go by bounds and not by position.
        renderer.Transform.Position = new(100, 0, 0);
        renderer.Transform.LocalScale = new(200, 1, 1);
        Assert.Single(Drawn());
    }

    [Fact]
    public void Hidden_destroyed_masked_and_broken_renderers_leave_their_neighbours_drawn()
    {
        var renderers = Enumerable.Range(0, 6).Select(x => Show(new(x, 0, 0))).ToArray();
        // Gathers all six first, so that the changes below hit renderers the list already knows.
        Assert.Equal(6, Drawn().Count);

        renderers[0].SceneObject.SetActive(false);
        renderers[1].SceneObject.Destroy();
        renderers[2].SceneObject.Layer = 7;
        renderers[3].Mesh = null;
        renderers[4].Transform.LocalScale = new(float.NaN);
        _camera.VisibleLayers = ~LayerMask.Of(7);
        // Destruction waits for the end of a frame.
        Frames();
        Assert.Equal([new Vector3(5, 0, 0)], Drawn());

        // Moved while hidden, so the list must pick up the new place when the object returns.
        renderers[0].Transform.Position = new(-4, 0, 0);
        renderers[0].SceneObject.SetActive(true);
        Assert.Equal([-4f, 5f], Drawn().Select(at => at.X).Order());
    }

    [Fact]
    public void Tints_share_a_batch_but_mirroring_and_transparency_do_not()
    {
        var shared = new Material();
        var renderers = Enumerable.Range(0, 4).Select(x => Show(new(x, 0, 0))).ToList();
        renderers.ForEach(renderer => renderer.Material = shared);
        // OwnMaterial splits off a copy for this renderer, so the red does not reach the others
        // and the later blue on the shared material does not reach it.
        renderers[1].OwnMaterial.Tint = Color.Red;
        // A negative scale reverses the winding of the triangles, so this quad cannot be drawn
        // with the unmirrored ones.
        renderers[2].Transform.LocalScale = new(-1, 1, 1);
        renderers[3].OwnMaterial.IsTransparent = true;
        shared.Tint = Color.Blue;

        Drawn();

        var plain = Assert.Single(_batches.Opaque, batch => !batch.Key.IsMirrored);
        Assert.Equal([Color.Blue, Color.Red], plain.Instances.ToArray().Select(instance => instance.Tint));
        Assert.Equal(2, _batches.Opaque.Count);
        Assert.Single(_batches.Transparent);
    }

    [Fact]
    public void An_object_out_of_view_casts_a_shadow_if_it_is_tall_enough_to_reach_in()
    {
        // Followed along (1, -1) down to y 0, the shadow from (-20, 6) ends at x -14, inside the
        // left edge at -16. From (-20, 1) it ends at -19, still outside, and from (20, 6) it leads
        // away from the view. The quad at the origin is in view but casts none.
        Show(new(-20, 6, 0));
        Show(new(-20, 1, 0));
        Show(new(20, 6, 0));
        Show(Vector3.Zero).CastsShadow = false;

        _batches.GatherShadowCasters(View, shadowReach: new(1, -1, 0), LayerMask.All);

        var caster = Assert.Single(Assert.Single(_batches.Opaque).Instances.ToArray());
        Assert.Equal(new Vector3(-20, 6, 0), caster.ToWorld.Translation);
    }

    [Fact]
    public void A_still_forest_takes_one_batch_a_kind_and_no_allocation()
    {
        // Three separate meshes of equal shape, so the expected three batches show that grouping
        // goes by mesh instance and not by content.
        Mesh[] kinds = [Mesh.Quad(), Mesh.Quad(), Mesh.Quad()];
        for (var tree = 0; tree < 2000; tree++)
        {
            Show(new(tree % 20 - 10, 0, tree / 20)).Mesh = kinds[tree % 3];
        }

        Assert.Equal(2000, Drawn().Count);
        // Gathers once more before measuring, so that buffers have grown to size. The measured
        // call skips Drawn, whose result list would itself allocate.
        Drawn();

        var allocated = Allocations.Least(() =>
            _batches.GatherVisible(View, _camera.Transform.Position, LayerMask.All)
        );

        Assert.Equal(0, allocated);
        Assert.Equal(3, _batches.Opaque.Count);
    }

    private MeshRenderer Show(Vector3 at) =>
        Build(root => root.Child("Quad", at).Add(new MeshRenderer { Mesh = _quad }));

    /// <summary>
    /// Leaves transparent batches out of the result; tests that need them read _batches after the
    /// call.
    /// </summary>
    private List<Vector3> Drawn()
    {
        _batches.GatherVisible(View, _camera.Transform.Position, _camera.VisibleLayers);
        return
        [
            .. _batches
                .Opaque.SelectMany(batch => batch.Instances.ToArray())
                .Select(one => one.ToWorld.Translation),
        ];
    }
}
