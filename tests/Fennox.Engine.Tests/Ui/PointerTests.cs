using Fennox.Engine.Cameras;
using Fennox.Engine.Input;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    private int _clicks;

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a label over it", 1)]
    [InlineData("its own child", 1)]
    [InlineData("a lower canvas", 1)]
    [InlineData("a faded group", 1)]
    [InlineData("a clear image over it", 0)]
    [InlineData("a higher canvas", 0)]
    [InlineData("a group that is not interactable", 0)]
    [InlineData("a group that lets the pointer through", 0)]
    [InlineData("a mask", 0)]
    [InlineData("no scale", 0)]
    public void A_click_reaches_a_button_unless_something_stops_it(string obstacle, int clicks)
    {
        var panel = Box(Root, 0, 0, 100, 100);
        var button = NewButton(Box(panel, 100, 100, 100, 100)).SceneObject;
        _ = obstacle switch
        {
            "a label over it" => Box(Root, 0, 0, 500, 500).Add<Label>(),
            "its own child" => Box(button, 0, 0, 100, 100).Add<Image>(),
            "a lower canvas" => Box(NewCanvas(-1), 0, 0, 500, 500).Add<Image>(),
            "a faded group" => panel.Add(new OpacityGroup { Alpha = 0 }),
            "a clear image over it" => Box(Root, 0, 0, 500, 500).Add(new Image { Color = Color.Clear }),
            "a higher canvas" => Box(NewCanvas(1), 0, 0, 500, 500).Add<Image>(),
            "a group that is not interactable" => panel.Add(new OpacityGroup { Interactable = false }),
            "a group that lets the pointer through" => panel.Add(new OpacityGroup { BlocksPointer = false }),
            "a mask" => panel.Add<Mask>(),
            _ => (Component?)null,
        };
        button.Transform.LocalScale = obstacle == "no scale" ? Vector3.Zero : new Vector3(1, 1, 0);

        Click(150, 150);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_whose_button_is_gone_is_no_click()
    {
        var button = NewButton(Box(Root, 0, 0, 100, 100));
        Press(50, 50);
        Assert.True(button.IsPressed);
        MoveTo(300, 300);
        Release();
        Assert.False(button.IsPressed);

        Press(50, 50);
        button.SceneObject.Destroy();
        Frames();
        Release();

        Assert.Equal(0, _clicks);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_quick_tap_still_clicks_a_button_that_a_panel_covered_meanwhile(
        float heldSeconds,
        int clicks
    )
    {
        NewButton(Box(Root, 0, 0, 100, 100));
        var panel = Box(NewCanvas(1), 0, 0, 500, 500);
        panel.Add<Image>();
        var panelButton = NewButton(Box(panel, 0, 0, 100, 100));
        panel.SetActive(false);

        Press(50, 50);
        panel.SetActive(true);
        Seconds(heldSeconds);
        Release();

        Assert.Equal((clicks, false), (_clicks, panelButton.IsPressed));
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_instead_of_clicking()
    {
        var list = NewList();
        NewButton(Box(list.Content.SceneObject, 0, 300, 200, 300));

        Press(50, 50);
        MoveTo(50, 53);
        Release();
        Assert.Equal((1, 1f), (_clicks, list.VerticalPosition));

        Press(50, 50);
        MoveTo(50, 150);
        Assert.Equal(0.75f, list.VerticalPosition);

        Release();
        Seconds(3);
        Assert.Equal(1, _clicks);
        Assert.InRange(list.VerticalPosition, 0, 0.7f);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_under_the_pointer_and_pinches_anywhere_else()
    {
        var list = NewList();
        MoveTo(50, 50);
        InputFeed.TurnWheel(-100);
        Frames();
        Assert.Equal((0f, 0), (list.VerticalPosition, Touches.Count));

        MoveTo(600, 400);
        InputFeed.TurnWheel(1);
        Frames();
        Assert.Equal(2, Touches.Count);
        Assert.True(Touches.At(0).Delta.X < 0 && Touches.At(1).Delta.X > 0);
    }

    [Fact]
    public void A_joystick_tilts_from_where_it_was_pressed_and_lets_go_when_hidden()
    {
        var joystick = Solid(Box(Root, 0, 0, 1280, 720), new Joystick { Reach = 50 });
        var releases = 0;
        joystick.Released += () => releases++;

        Press(400, 300);
        MoveTo(425, 300);
        Assert.Equal(new Vector2(0.5f, 0), joystick.Direction);
        MoveTo(400, 0);
        Assert.Equal(new Vector2(0, -1), joystick.Direction);

        joystick.SceneObject.SetActive(false);
        joystick.SceneObject.SetActive(true);
        MoveTo(500, 0);
        Release();
        Assert.Equal((Vector2.Zero, 1), (joystick.Direction, releases));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_in_the_world_is_clicked_through_the_steering_area(bool facesCamera)
    {
        var camera = Build(root =>
            root.Child("Camera", at: new(0, 20, -20), turn: new(45, 0, 0)).Add<Camera>()
        );
        var steering = Box(Root, 0, 0, 1280, 720);
        steering.Add(new HitArea { YieldsToWorld = true });
        var joystick = steering.Add<Joystick>();
        var sign = Build(root => root.UiChild("Sign"));
        sign.Add(new Canvas { Space = CanvasSpace.World, FacesCamera = facesCamera });
        sign.Transform.Place(new Vector3(3, 0, 1), Quaternion.FromEuler(new Vector3(90, 30, 0)));
        sign.Transform.LocalScale = new Vector3(0.02f);
        NewButton(sign);
        var point = camera.WorldToScreen(sign.Transform.Position);

        Click(point.X, point.Y);
        Press(point.X - 200, point.Y);

        Assert.Equal((1, true), (_clicks, joystick.IsTouched));
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_reports_only_real_changes()
    {
        var values = new List<float>();
        var slider = Solid(
            Box(Root, 100, 0, 200, 40),
            new Slider
            {
                Max = 10,
                WholeNumbers = true,
                Changed = { values.Add },
            }
        );
        slider.SetSilently(1);

        Press(200, 20);
        MoveTo(203, 20);
        MoveTo(900, 400);

        Assert.Equal([5f, 10f], values);
    }

    [Fact]
    public void Typing_edits_the_focused_field_and_does_not_steer()
    {
        var box = Box(Root, 0, 0, 300, 40);
        var ended = new List<string>();
        var field = Solid(
            box,
            new InputField
            {
                Label = Box(box, 0, 0, 300, 40).Add<Label>(),
                CharacterLimit = 5,
                EditEnded = { ended.Add },
            }
        );
        using var move = new MoveAction();
        move.Enable();

        Click(10, 10);
        InputFeed.PressKey(Key.W);
        InputFeed.Type("w\n<b>😀 and more");
        InputFeed.PressKey(Key.Backspace);
        InputFeed.PressKey(Key.Home);
        InputFeed.Type("A");
        Frames();
        Assert.Equal(Vector2.Zero, move.Value);
        Assert.Equal(5, field.Label.Characters.Count);

        Click(900, 600);
        Assert.Equal(["Aw<b>"], ended);
        Assert.Equal(Vector2.UnitY, move.Value);
    }

    private Button NewButton(SceneObject box) => Solid(box, new Button { Clicked = { () => _clicks++ } });

    private ScrollView NewList()
    {
        var viewport = Box(Root, 0, 0, 200, 200);
        return Solid(viewport, new ScrollView { Content = Box(viewport, 0, -400, 200, 600).Rect });
    }
}
