/*
 * Each test builds a small object tree, runs frames where a component works per frame, and reads
 * the result back from names, layers and directions. Spawning and the model preview act when they
 * are built or called, so those tests run no frames. Both facing tests compare world directions,
 * because a component may turn an object in more ways than one to reach the same heading.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using VelmorGames.Monetization;

namespace Fennox.Game.Tests.Framework;

public sealed class SceneBehaviourTests : EngineTest
{
    [Fact]
    public void Only_the_first_instantiator_spawns_the_one_time_entries()
    {
        // The first flag lets an entry spawn at all and the second limits it to one time. So A
        // spawns for both instantiators, B for neither, and C for the first only.
        var collection = new SceneObjectCollectionSO
        {
            Items =
            [
                new(true, false, Model("A")),
                new(false, false, Model("B")),
                new(true, true, Model("C")),
            ],
        };

        Build(root => root.Add(new AutoInstantiator { _autoInstantiateSceneObjects = collection }));
        Build(root => root.Add(new AutoInstantiator { _autoInstantiateSceneObjects = collection }));

        // The list is in spawn order: A and C come from the first instantiator, the last A from
        // the second.
        Assert.Equal(
            ["A [Auto Spawned]", "C [Auto Spawned]", "A [Auto Spawned]"],
            Stage.FindAll<MeshRenderer>().Select(model => model.SceneObject.Name)
        );
    }

    [Fact]
    public void A_preview_shows_one_model_at_a_time_and_copies_each_once()
    {
        var (a, b) = (Model("A"), Model("B"));
        var preview = Build(root =>
            root.Add(
                new UI3DRenderer
                {
                    _renderImage = root.UiChild("View").Add(new TextureView()),
                    _camera = root.Add(new Camera { IsOffscreen = true }),
                    _templatesParent = root.Transform,
                    _renderingLayerMask = 9,
                }
            )
        );

        // Asking for A again must bring back its first copy. Three calls for two templates
        // therefore leave two renderers, one of them inactive.
        preview.SetRenderObject(a);
        preview.SetRenderObject(b);
        preview.SetRenderObject(a);

        var shown = Assert.Single(preview.GetAllInChildren<MeshRenderer>()).SceneObject;
        // The layer number goes onto the shown object, while the camera gets a mask with just that
        // layer, so it draws nothing else.
        Assert.Equal(("A", 9, LayerMask.Of(9)), (shown.Name, shown.Layer, preview._camera.VisibleLayers));
        Assert.Equal(2, preview.GetAllInChildren<MeshRenderer>(includeInactive: true).Count);

        preview.ClearRenderObject();
        // The assertion fails if either one is still on, so clearing must both hide the model and
        // stop the camera.
        Assert.False(shown.IsActive || preview._camera.Enabled);
    }

    [Fact]
    public void A_label_faces_away_from_the_camera_and_the_other_kind_towards_it()
    {
        var (label, watcher) = Build(root =>
        {
            // The camera stands on the positive X axis and both objects at the origin, so facing
            // it means a forward X of 1 and facing away means -1.
            var camera = root.Child("Camera", at: new(5f, 0f, 0f));
            camera.Add(new Camera());
            camera.Add(new MainCamera());
            return (
                root.Child("Label").Add(new LookAtCamera()),
                root.Child("Watcher").Add(new LookAtCameraNEW())
            );
        });

        Frames();

        Assert.Equal(-1f, label.Transform.Forward.X, 0.001f);
        Assert.Equal(1f, watcher.Transform.Forward.X, 0.001f);
    }

    [Fact]
    public void A_child_keeps_its_heading_and_follows_its_parents_tilt()
    {
        var child = Build(root =>
            root.Child("Sign", turn: new(0f, 30f, 0f))
                .Add(new TransformIgnoreParentRotation { _ignoredRotationAxis = Axes.Y })
        ).Transform;
        Frames();

        // The parent now tilts by 10 and turns by 120 degrees. The ignored Y axis keeps the
        // child's own 30, while X is taken from the parent, which gives (10, 30, 0).
        child.Parent!.Euler = new Vector3(10f, 120f, 0f);
        Frames();

        Assert.True(Quaternion.Angle(Quaternion.FromEuler(10f, 30f, 0f), child.Rotation) < 0.1f);
    }

    private static Template Model(string name) => new(name, root => root.Add(new MeshRenderer()));
}
