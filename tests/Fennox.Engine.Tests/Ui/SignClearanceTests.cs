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
        var (sign, group) = NewSign(new Vector3(2, 0, 3), ignoresDepth: true);
        var seen = _camera.WorldToScreen(sign.Transform.Position).XY;
        Box(Root, seen.X + x - 30, seen.Y + y - 10, 60, 20).Add<ScreenObstacle>();

        Seconds(SignClearance.FadeSeconds * 2);

        Assert.Equal(isCovered ? 0f : 1f, group.Alpha);
    }

    [Fact]
    public void A_sign_comes_back_when_the_control_over_it_goes()
    {
        var (sign, group) = NewSign(Vector3.Zero, ignoresDepth: true);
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
    public void A_sign_that_lies_among_the_models_is_left_alone()
    {
        var (sign, group) = NewSign(Vector3.Zero, ignoresDepth: false);
        var seen = _camera.WorldToScreen(sign.Transform.Position).XY;
        Box(Root, seen.X - 100, seen.Y - 100, 200, 200).Add<ScreenObstacle>();

        Seconds(SignClearance.FadeSeconds * 2);

        Assert.Equal(1f, group.Alpha);
    }

    private static (SceneObject Sign, OpacityGroup Group) NewSign(Vector3 at, bool ignoresDepth)
    {
        var sign = Build(root => root.UiChild("Sign"));
        sign.Rect.SizeDelta = new Vector2(100, 40);
        sign.Transform.Position = at;
        sign.Transform.LocalScale = new Vector3(0.02f);
        sign.Add(
            new Canvas
            {
                Space = CanvasSpace.World,
                FacesCamera = true,
                IgnoresDepth = ignoresDepth,
            }
        );
        sign.Add<SignClearance>();
        return (sign, sign.Require<OpacityGroup>());
    }
}
