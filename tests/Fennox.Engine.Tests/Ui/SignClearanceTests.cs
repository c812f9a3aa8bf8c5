using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Engine.Tests.Ui;

public sealed class SignClearanceTests : UiTest
{
    private readonly Camera _camera;

    public SignClearanceTests() =>
        _camera = Build(root => root.Child("Camera", at: new(0, 20, -20), turn: new(45, 0, 0)).Add<Camera>());

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(400, 0, false)]
    [InlineData(0, -300, false)]
    public void A_sign_fades_while_it_runs_under_a_fixed_control_and_no_other(
        float x,
        float y,
        bool isCovered
    )
    {
        var (sign, group) = NewSign(new Vector3(2, 0, 3));
        var seen = _camera.WorldToScreen(sign.Transform.Position).XY;
        Box(Root, seen.X + x - 30, seen.Y + y - 10, 60, 20).Add<ScreenObstacle>();

        Seconds(SignClearance.FadeSeconds * 2);

        Assert.Equal(isCovered ? 0f : 1f, group.Alpha);
    }

    [Fact]
    public void A_sign_comes_back_when_the_control_over_it_goes()
    {
        var (sign, group) = NewSign(Vector3.Zero);
        var seen = _camera.WorldToScreen(sign.Transform.Position).XY;
        var tray = Box(Root, seen.X - 200, seen.Y - 100, 400, 200);
        tray.Add(new ScreenObstacle { CoversChildren = true });
        var button = Box(tray, 190, 90, 20, 20);

        Seconds(SignClearance.FadeSeconds * 2);
        var underButton = group.Alpha;
        button.SetActive(false);
        Seconds(SignClearance.FadeSeconds * 2);

        // The empty room of the tray round its button is free, so only the button hides the sign.
        Assert.Equal((0f, 1f), (underButton, group.Alpha));
    }

    [Fact]
    public void What_spills_out_of_a_sign_counts_as_the_sign()
    {
        var (sign, group) = NewSign(Vector3.Zero);
        var caption = Box(sign, 0, 200, 100, 30);
        caption.Add<Image>();
        Frames();
        var seen = caption.Rect.ScreenCenter;
        Box(Root, seen.X - 20, seen.Y - 5, 40, 10).Add<ScreenObstacle>();

        Seconds(SignClearance.FadeSeconds * 2);

        Assert.Equal(0f, group.Alpha);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(3f, false)]
    public void A_sign_that_lies_on_the_ground_is_judged_where_it_lies(float away, bool isCovered)
    {
        var (sign, group) = NewSign(Vector3.Zero, facesCamera: false);
        sign.Transform.LocalEuler = new Vector3(90, 0, 0);
        var seen = _camera.WorldToScreen(new Vector3(away, 0, 0)).XY;
        Box(Root, seen.X - 10, seen.Y - 10, 20, 20).Add<ScreenObstacle>();

        Seconds(SignClearance.FadeSeconds * 2);

        Assert.Equal(isCovered ? 0f : 1f, group.Alpha);
    }

    private static (SceneObject Sign, OpacityGroup Group) NewSign(Vector3 at, bool facesCamera = true)
    {
        var sign = Build(root => root.UiChild("Sign"));
        sign.Rect.SizeDelta = new Vector2(100, 40);
        sign.Transform.Position = at;
        sign.Transform.LocalScale = new Vector3(0.02f);
        sign.Add(
            new Canvas
            {
                Space = CanvasSpace.World,
                FacesCamera = facesCamera,
                IgnoresDepth = facesCamera,
            }
        );
        sign.Add<SignClearance>();
        Box(sign, 0, 0, 100, 40).Add<Image>();
        return (sign, sign.Require<OpacityGroup>());
    }
}
