/*
 * Checks where the pointing hand is drawn and when it hides, on a small interface with two layers.
 * The constructor builds the hand and the layers, of which Panels sorts above Hud; tests then
 * place buttons, pass a target to the static SetTarget and let frames run before they look. The
 * helpers at the end lay out boxes and measure them in screen coordinates.
 */
using Fennox.Engine;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Game.Tests.Interface;

public class AttentionHandTests : UiTest
{
    private SceneObject _hand = null!;
    private UiRect _picture = null!;
    private SceneObject _hud = null!;
    private SceneObject _panels = null!;

    public AttentionHandTests() =>
        BuildUi(screen =>
        {
            _hud = Layer(screen, "Hud", 10);
            _panels = Layer(screen, "Panels", 20);
            _hand = screen.UiChild("Hand");
            var pose = _hand.UiChild("Pose");
            // Must agree with _pictureBox below: a box of 60 by 70 centred on (10, -35) spans -20
            // to 40 across and -70 to 0 upwards, which is the rectangle (-20, -70, 60, 70).
            _picture = Box(pose.UiChild("Picture"), new(0.5f), new(60, 70), new(10, -35));
            return screen.Add(
                new UI_AttentionPointer
                {
                    _canvas = screen.Require<Canvas>(),
                    _pointerObject = _hand,
                    _pose = pose.Transform,
                    _tilt = 25f,
                    _pictureBox = new(-20, -70, 60, 70),
                }
            );
        });

    /// <summary>
    /// Yields 18 cases: a wide and a tall screen, each with the button in the corners, at the
    /// middle of the edges and in the centre.
    /// </summary>
    public static TheoryData<int, int, float, float> Places()
    {
        var places = new TheoryData<int, int, float, float>();
        foreach (var (width, height) in new[] { (1280, 720), (540, 960) })
        {
            foreach (var x in new[] { 0f, 0.5f, 1f })
            {
                foreach (var y in new[] { 0f, 0.5f, 1f })
                {
                    places.Add(width, height, x, y);
                }
            }
        }

        return places;
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void The_hand_stays_on_the_screen_and_off_the_caption_of_what_it_points_at(
        int width,
        int height,
        float x,
        float y
    )
    {
        // Comes first, so that the button is laid out and the hand placed at the size under test.
        Screen.Resize(width, height);
        var button = Button(_hud, new(x, y));
        var caption = button.SceneObject.UiChild("Caption");
        caption.Add(new Label { Text = "Home" });
        // The caption hangs directly under the button, from its lower edge to 20 units below. With
        // the button at the bottom, 10 units above the edge, half of the caption lies off the
        // screen.
        Box(caption, new(0.5f, 0), new(80, 20), new(0, -10));
        Point(button);

        var (corners, screen) = (Corners(_picture), new Rect(0, 0, width, height));
        Assert.All(corners, corner => Assert.True(Inside(screen, corner), $"{corner} is off the screen"));
        // The hand may be tilted, so its corners are first gathered into an upright box. That box
        // is at least as large as the picture, which makes the check stricter than an exact one.
        Assert.False(
            Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))
                .Overlaps(caption.Rect.WorldBox)
        );
    }

    [Fact]
    public void The_hand_hides_while_its_target_is_hidden_or_a_panel_lies_over_it()
    {
        var button = Button(_hud, new(0, 1));
        // Lies on the upper layer but in the middle, away from the button in the corner, so it
        // must not hide the hand.
        var aside = Box(_panels.UiChild("Card"), new(0.5f), new(300, 200), default).SceneObject;
        aside.Add(new Image());
        Point(button);
        Assert.True(_hand.IsActive);

        // Large enough to cover the whole screen, and with it the button on the lower layer.
        var dim = Box(_panels.UiChild("Dim"), new(0.5f), new(4000, 4000), default).SceneObject;
        dim.Add(new Image());
        var inPanel = Button(dim, new(0.5f));
        Frames();
        Assert.False(_hand.IsActive);

        // A target inside the covering panel is not covered by it, so the hand returns.
        UI_AttentionPointer.SetTarget(new() { TargetTransform = inPanel.Transform });
        Frames();
        Assert.True(_hand.IsActive);

        // Hides the current target with its panel. It also uncovers the first button, which is why
        // the hand shows again once that is the target.
        dim.SetActive(false);
        Frames();
        Assert.False(_hand.IsActive);

        UI_AttentionPointer.SetTarget(new() { TargetTransform = button.Transform });
        Frames();
        Assert.True(_hand.IsActive);
    }

    /// <summary>
    /// The frames before the call let new widgets be laid out; the two after it let the hand take
    /// its place.
    /// </summary>
    private void Point(Button button)
    {
        Frames();
        UI_AttentionPointer.SetTarget(new() { TargetTransform = button.Transform });
        Frames(2);
    }

    /// <summary>
    /// Anchors at opposite corners and no size difference make the layer fill the screen, whatever
    /// size it is given.
    /// </summary>
    private static SceneObject Layer(SceneObject screen, string name, int order)
    {
        var layer = screen.UiChild(name);
        (layer.Rect.AnchorMin, layer.Rect.AnchorMax, layer.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            default
        );
        layer.Add(new Canvas { SortOrder = order });
        return layer;
    }

    /// <summary>An 80 units square button, 10 units in from the edges at the given fractions of its parent.</summary>
    private static Button Button(SceneObject parent, Vector2 at)
    {
        var button = parent.UiChild("Button");
        Box(button, at, new(80, 80), (new Vector2(0.5f) - at) * 100);
        button.Add(new Image());
        return button.Add(new Button());
    }

    /// <summary>
    /// Both anchors share one point, so SizeDelta is the plain size; the central pivot makes the
    /// last argument the offset of the centre from that point.
    /// </summary>
    private static UiRect Box(SceneObject box, Vector2 anchor, Vector2 size, Vector2 at)
    {
        var rect = box.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, new(0.5f));
        (rect.SizeDelta, rect.AnchoredPosition) = (size, at);
        return rect;
    }

    /// <summary>
    /// Transforms all four corners one by one, since two opposite ones do not bound a rectangle
    /// that is turned.
    /// </summary>
    private static Vector2[] Corners(UiRect rect) =>
        [
            rect.TransformPoint(new(rect.Box.Min, 0)).XY,
            rect.TransformPoint(new(rect.Box.Max, 0)).XY,
            rect.TransformPoint(new(rect.Box.X, rect.Box.MaxY, 0)).XY,
            rect.TransformPoint(new(rect.Box.MaxX, rect.Box.Y, 0)).XY,
        ];

    /// <summary>
    /// The small tolerance allows for rounding when the hand is pushed flush against an edge.
    /// </summary>
    private static bool Inside(Rect screen, Vector2 point) =>
        point.X >= screen.X - 0.01f
        && point.X <= screen.MaxX + 0.01f
        && point.Y >= screen.Y - 0.01f
        && point.Y <= screen.MaxY + 0.01f;
}
