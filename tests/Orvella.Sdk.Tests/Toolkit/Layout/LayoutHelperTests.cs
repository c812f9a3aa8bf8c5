/*
 * Checks the layout helpers: fitting a rectangle into its parent, following the safe area,
 * culling, native sizes, mask fills and searches in the scene tree. Box builds the small
 * rectangles that the geometry tests measure. Scalers, fitters and cullers are given frames to
 * react in, while size limits, mask fills and searches act at once and are checked straight after
 * the call. Watcher supplies the rectangles the abstract culler asks for and records its
 * callbacks.
 */
using Fennox.Engine;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Toolkit;
using Orvella.UI;
using Orvella.UI.Culling;
using Orvella.UI.Util;
using static Orvella.Toolkit.UIBehaviourExtensions;
using static Orvella.UI.Util.SafeAreaFitter;

namespace Orvella.Tests.Toolkit;

public class LayoutHelperTests : EngineTest
{
    [Theory]
    [InlineData(100f, 200f, 100f, 0.5f)]
    [InlineData(50f, 80f, 100f, 1.25f)]
    [InlineData(900f, 50f, 1000f, 1.111f)]
    public void An_expanded_rectangle_fits_inside_its_parent(
        float width,
        float height,
        float parentWidth,
        float factor
    )
    {
        // The factor is the smaller of the two ratios to the parent, whose height is 100. For 50
        // by 80 in a width of 100 these are 2 and 1.25, so 1.25 is used and the height just fits.
        var scaler = Box(width, height, Box(parentWidth, 100f)).Add<UISimpleRectMatchScaler>();
        // Has no parent to measure against, so it must log one error and leave the other scaler
        // unaffected.
        Box(1f, 1f).Add<UISimpleRectMatchScaler>();
        Frames();

        Assert.Equal(factor, scaler.Transform.LocalScale.X, 0.001f);
        Assert.Equal(1, ExpectError("부모를 찾을 수 없습니다. name: Box"));
    }

    [Theory]
    [InlineData(AreaType.Top, false, 0f, 0f, 1f, 0.95f)]
    [InlineData(AreaType.Top, true, 0f, 0.95f, 1f, 1f)]
    [InlineData(AreaType.Left | AreaType.Vertical, true, 0f, 0.1f, 0.25f, 0.95f)]
    [InlineData(AreaType.Left, false, 0.25f, 0f, 1f, 1f)]
    public void A_fitter_follows_the_safe_area(
        AreaType sides,
        bool isOuter,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        var box = Box(1f, 1f);
        box.Add(new SafeAreaFitter { type = sides, isOuter = isOuter });
        Frames();
        // Resized after a first frame, so the fitter has to notice a change. The safe area spans
        // 250 to 950 of 1000 across and 200 to 1900 of 2000 up, giving edges at 0.25, 0.95, 0.1
        // and 0.95. An inner fit stays within the chosen sides, and an outer one covers the strip
        // beyond them.
        Screen.Resize(1000, 2000, safeArea: new Rect(250f, 200f, 700f, 1700f));
        Frames();

        Assert.Equal(
            (new Vector2(left, bottom), new Vector2(right, top)),
            (box.Rect.AnchorMin, box.Rect.AnchorMax)
        );
    }

    [Fact]
    public void A_culler_hears_only_of_changes_and_a_touch_or_no_area_is_hidden()
    {
        var box = Box(20f, 20f, Box(100f, 100f));
        var watcher = box.Add<Watcher>();
        // At 60 the box's left edge, 60 - 10, only touches the parent's right edge at 50, which
        // counts as hidden and reports nothing. At 59 they overlap by one unit, at 0 the box is
        // still visible and silent, and a zero width hides it again.
        foreach (var (x, width) in new[] { (60f, 20f), (59f, 20f), (0f, 20f), (0f, 0f) })
        {
            (box.Rect.AnchoredPosition, box.Rect.Size) = (new(x, 0f), new(width, 20f));
            Frames();
        }

        Assert.Equal([(59f, true), (0f, false)], watcher.Changes);
    }

    [Theory]
    [InlineData(true, 4f, 4f, 8f)]
    [InlineData(true, 0f, 5f, 10f)]
    [InlineData(true, -1f, 1f, 2f)]
    [InlineData(false, 1f, 1f, 1f)]
    [InlineData(false, 9f, 9f, 2f)]
    [InlineData(false, 0f, 5f, 0f)]
    public void A_native_size_keeps_its_shape_within_a_limit(bool isMinimum, float x, float y, float width)
    {
        // 200 by 100 pixels at 100 per unit is 2 by 1, the same native size as the view below, so
        // one expected width serves both.
        var image = Box(1f, 1f)
            .Add(new Image { Sprite = new(new Texture(200, 100)) { PixelsPerUnit = 100f } });
        var mirrored = Box(1f, 1f).Add(new TextureView { Texture = new Texture(2, 1) });
        // Mirrored so that a flipped UV window is seen not to make the size negative.
        mirrored.SetUV(UVType.FlipX);

        Action<Graphic, Vector2> limit = isMinimum
            ? UIBehaviourExtensions.SetNativeOrMinSize
            : UIBehaviourExtensions.SetNativeOrMaxSize;
        foreach (var graphic in new Graphic[] { image, mirrored })
        {
            // A minimum takes the larger ratio and a maximum the smaller, which keeps the shape.
            // For a minimum of (4, 4) the ratios are 2 and 4, giving 8 by 4. A maximum of (9, 9)
            // leaves 2 by 1 as it is, because a maximum does not enlarge.
            limit(graphic, new(x, y));
            Assert.Equal(new Vector2(width, width / 2f), graphic.Rect.Size);
        }
    }

    [Theory]
    [InlineData(FillOrigin.Center, 0.5f, 25f, 10f, 25f, 10f)]
    [InlineData(FillOrigin.Center, 2f, 0f, 0f, 0f, 0f)]
    [InlineData(FillOrigin.Left, -1f, 0f, 0f, 100f, 0f)]
    [InlineData(FillOrigin.Top, 0.5f, 0f, 20f, 0f, 0f)]
    [InlineData(FillOrigin.Vertical, 0.5f, 0f, 10f, 0f, 10f)]
    [InlineData(FillOrigin.RightCenter, 0.5f, 50f, 10f, 0f, 10f)]
    [InlineData(FillOrigin.CenterBottom, 0.5f, 25f, 0f, 25f, 20f)]
    public void A_mask_fills_from_its_origin_and_scales_by_axis(
        FillOrigin origin,
        float ratio,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        var mask = Box(100f, 40f).Add<Mask>();
        // Padding is the hidden part, shared between the sides the fill grows towards. Half of 100
        // by 40 from the centre hides 50 and 20, so 25 left and right and 10 below and above.
        // Ratios outside 0 to 1 are clamped, so 2 hides nothing and -1 hides the full width.
        mask.SetFill(origin, ratio);
        Assert.Equal(new Insets(left, bottom, right, top), mask.Padding);

        mask.SetFill(origin, ratio, scale: new(2f, 3f));
        Assert.Equal(new Insets(2f * left, 3f * bottom, 2f * right, 3f * top), mask.Padding);
    }

    [Fact]
    public void Searches_go_depth_first_and_may_skip_hidden_branches()
    {
        var root = new SceneObject("Btn_Play");
        // Sits inside a hidden panel that was added before the visible twin, so a depth-first
        // search meets it first.
        var deep = root.Child("Panel").Hidden().Child("Btn_Play");
        var shallow = root.Child("Btn_Play");
        var quit = root.Child("Btn_Quit").Add<BehaviourBase>();

        // GetChildWith tests the starting transform too, whereas FindRecursive below passes over
        // it although its name matches.
        Assert.Same(root.Transform, root.Transform.GetChildWith("Btn_Play"));
        Assert.Same(deep.Transform, root.Transform.FindRecursive("Btn_Play"));
        // Names come back without the prefix, and from direct children only, as the deep button
        // adds no second "Play".
        Assert.Equal(["Play", "Quit"], root.Transform.GetChildNames("Btn_"));
        Assert.Equal(
            [root.Transform, shallow.Transform],
            root.Transform.GetChildsWithName("Btn_Play", isActiveOnly: true)
        );
        Assert.Same(deep, root.FindSceneObject("Panel/Btn_Play"));
        Assert.Same(quit, root.FindComponent<BehaviourBase>("Btn_Quit"));
        Assert.Null(root.FindComponent<BehaviourBase>("Nothing"));

        Layers.Define(9, "Props");
        root.SetLayerWithChildren("Props");
        // The layer must also reach objects inside hidden branches.
        Assert.Equal(9, deep.Layer);
    }

    private static SceneObject Box(float width, float height, SceneObject? parent = null) =>
        new("Box", parent, new UiRect { SizeDelta = new(width, height) });

    private sealed class Watcher : UICuller
    {
        public List<(float X, bool IsVisible)> Changes { get; } = [];

        public override UiRect RTF => SceneObject.Rect;

        /// <summary>
        /// Gives null when the parent is missing or is not a UI rectangle.
        /// </summary>
        protected override UiRect? Viewport => Transform.Parent as UiRect;

        protected override void OnChangeVisible(bool isVisible) =>
            Changes.Add((RTF.AnchoredPosition.X, isVisible));
    }
}
