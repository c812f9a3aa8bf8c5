/*
 * Exercises the helpers for objects, rectangles and scenes against a live engine fixture. The
 * constructor registers one Bell template under a fixed asset path, which the loading tests then
 * reach either by number or by full path. The private Bell component counts its rings, so a
 * delayed call can be observed.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Toolkit;
using static Orvella.Toolkit.TransformExtensions;

namespace Orvella.Tests.Toolkit;

public class ObjectUtilTests : EngineTest
{
    public ObjectUtilTests() =>
        AssetLibrary.Add("Bells/Bell_3", new Template<Bell>("Bell", root => root.Add(new Bell())));

    [Fact]
    public void A_numbered_template_is_copied_under_its_parent()
    {
        var parent = Build(root => root.Child("Tower", at: new(0f, 10f, 0f))).Transform;
        // The pattern is registered for the type, so number 3 resolves to Bells/Bell_3, while 4
        // resolves to a path with no asset and yields null plus an error.
        TemplateLoader.Instance.AddResourcePathes([typeof(Bell)], ["Bells/Bell_{0}"]);

        var bell = ObjectUtil.LoadAndInstantiate<Bell>(3, parent, Vector3.UnitX);

        // The position is local to the parent: (0, 10, 0) plus (1, 0, 0).
        Assert.Equal(new Vector3(1f, 10f, 0f), bell!.Transform.Position);
        Assert.NotSame(bell, Assert.IsType<Bell>(ObjectUtil.Instantiate(bell, parent)));
        Assert.Null(ObjectUtil.LoadAndInstantiate<Bell>(4, parent));
        ExpectError("Bells/Bell_4");
    }

    [Fact]
    public void A_missing_path_is_silent_and_a_missing_component_is_not()
    {
        // Unlike the numbered overload, loading by full path returns null without logging.
        Assert.Null(ObjectUtil.LoadAndInstantiate<Bell>("Nowhere", parent: null));
        Assert.Empty(Logged);

        Assert.Null(ObjectUtil.LoadAndInstantiate<VisibleFollower>("Bells/Bell_3", parent: null));
        ExpectError("해당 컴포넌트를 찾을 수 없습니다. type: VisibleFollower");
    }

    [Fact]
    public void Scheduling_a_method_again_replaces_its_pending_call()
    {
        var bell = Build(root => root.Add(new Bell()));

        bell.CancelAndInvoke(nameof(Bell.Ring), 1f);
        // The call due at 1 second is dropped, so nothing rings by 1.5 seconds and a single ring
        // has happened by 2.5.
        bell.CancelAndInvoke(nameof(Bell.Ring), 2f);
        Seconds(1.5f);
        Assert.Equal(0, bell.Rings);

        Seconds(1f);
        Assert.Equal(1, bell.Rings);
    }

    [Fact]
    public void Presets_set_anchors_and_pivot()
    {
        var rect = new UiRect();
        Build(root => new SceneObject("Bar", root, rect));

        rect.SetAnchor(AnchorType.MiddleStretch);
        rect.SetPivot(PivotType.RightTop);

        Assert.Equal(
            (new(0f, 0.5f), new(1f, 0.5f), Vector2.One),
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot)
        );
    }

    [Fact]
    public void A_complete_load_spares_only_the_app()
    {
        Stage.Register("Empty", () => { });
        Stage.Load("Empty");
        var app = IdleApp.Create();
        var bell = Build(root => root.Add(new Bell()));
        // Being kept across scenes would normally spare the bell, so its loss shows that the
        // complete load clears kept objects too.
        bell.SceneObject.KeepAcrossScenes();

        SceneUtil.LoadSceneCompletely("Empty");
        // Loading finishes over later frames, so the checks must wait for it.
        Until(() => !Stage.IsLoading);

        Assert.True(bell.IsGone());
        Assert.True(app.IsAlive() && app.SceneObject.IsActive);
    }

    private sealed class Bell : Component
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }
}
