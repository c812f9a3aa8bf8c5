/*
 * Lays out the whole loading screen in code and then hands its pieces to a Loader, which is added
 * to the root and not to the screen. AddTo goes from back to front: landscape, title, gauge and
 * tip, and last two logo sheets that cover everything before them. The bar and the tip start
 * hidden and both sheets start transparent, until the last step makes the sheet with the single
 * logo visible. Logo also gives each logo its own animator, which the Loader receives along with
 * the picture.
 */
using Fennox.Content.Art;
using Fennox.Engine;
using Fennox.Engine.Animation;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Shell;

namespace Fennox.Content.Panels;

/// <summary>The first thing on screen: the publisher's logo, which fades to the title picture and its gauge.</summary>
public sealed class Splash(GameAssets assets)
{
    /// <summary>
    /// The height, counted from the middle of the background, from which the trees, ground and
    /// tractor are all placed. Changing it moves them together.
    /// </summary>
    private const float Horizon = -60;
    /// <summary>
    /// The bar is 8 wider than this and the gauge is set in by 4, which leaves a rim of 4 at both
    /// ends: 4 + 420 + 4 = 428.
    /// </summary>
    private const float GaugeWidth = 420;
    private const int TreesToEachSide = 12;

    private readonly Theme _ui = assets.Ui;
    private readonly IconLibrary _icons = assets.Icons;

    public void AddTo(SceneObject root)
    {
        var screen = _ui.Screen(root, "Splash", ScreenOrder.Splash);
        var background = screen.Box("Background");
        background.Add(new Image { Color = Palette.Blue.Lighter(0.2f) });
        AddLandscape(background);
        AddTitle(screen);

        var bar = _ui.Shape(screen, Place.Center(GaugeWidth + 8, 36, y: -280), _ui.Skin.Track, Palette.Ink);
        var gauge = _ui.Shape(
            bar.SceneObject,
            Place.Left(GaugeWidth, 28, x: 4),
            _ui.Skin.Fill(Palette.Yellow)
        );
        var tip = _ui.Icon(screen, Place.Center(110, 110, x: -170, y: -208), null);
        _ui.Label(
            tip.SceneObject,
            Place.Left(340, 64, x: 110),
            "Fell trees, haul logs and grow your timber business!",
            TextLook.Outlined.Left.Wrapped
        );
        // One list serves all three sprite fields, so the same poses appear whichever of them is
        // used, and a change to the list changes all of them.
        List<Sprite?> poses = [_icons.MentorWaving, _icons.MentorPointing, _icons.MentorCheering];
        tip.SceneObject.Hidden();

        var (alone, paired) = (LogoSheet(screen, "Publisher"), LogoSheet(screen, "Publisher and partner"));
        // The gauge is pivoted at its left edge so that it grows to the right when it is resized
        // or scaled. From its middle it would spread both ways.
        root.Add(
            new Loader
            {
                _canvasScaler = screen.Require<Canvas>(),
                _bgRtf = background.Rect,
                _bar = bar.SceneObject.Hidden(),
                _loadingGauge = gauge.SceneObject.Pivoted(Alignment.Left).Rect,
                _loadingMessage = tip,
                _loadingMessageSprites = poses,
                _loadingMessageSprites_kr = poses,
                _loadingMessageSprites_jp = poses,
                _logoOrvellaOnly = new()
                {
                    _canvasGroup = alone,
                    _orvella = Logo(alone, 0, _icons.Crown, "Orvella"),
                },
                _logoWithParnter = new()
                {
                    _canvasGroup = paired,
                    _orvella = Logo(paired, 190, _icons.Crown, "Orvella"),
                    _partner = Logo(paired, -190, null, ""),
                },
            }
        );
        alone.Alpha = 1f;
    }

    /// <summary>
    /// The order of the calls is the depth of the picture, as later pieces cover earlier ones. The
    /// far trees have their feet at -55 and the grass rises to -20, so it hides their lowest 35.
    /// The pines have their feet at -85, above the yard's edge at -100, so they stand on the grass.
    /// </summary>
    private void AddLandscape(SceneObject background)
    {
        var rays = _ui.Shape(
            background,
            Place.Center(1000, 1000, y: 150),
            _ui.Skin.Rays,
            Palette.White with
            {
                A = 0.4f,
            }
        );
        AddTreeLine(
            background,
            y: Horizon + 100,
            size: 190,
            shift: 0.5f,
            Species.Maple,
            Species.Cherry,
            Species.Oak
        );
        AddGround(background, Horizon + 40, Palette.Grass);
        AddTreeLine(background, y: Horizon + 60, size: 170, shift: 0f, Species.Pine);
        AddGround(background, Horizon - 40, Palette.Yard);

        var picture = _icons.Picture(
            assets.Models.Assembled.Tractor(Palette.Red, tool: ToolKind.Saw),
            size: IconLibrary.Large
        );
        var tractor = _ui.Icon(background, Place.Center(270, 270, y: Horizon + 30), picture);
        background.PlaysWhenShown(
            Motions.Spin(rays.Transform, 30f),
            Motions.Sway(tractor.Rect, new(0, 2), 0.16f)
        );
    }

    /// <summary>
    /// Fills the full width from the bottom up to the given height, which counts from the middle of
    /// the background: Horizon - 40 puts the edge 100 below the middle.
    /// </summary>
    private void AddGround(SceneObject background, float top, Color color) =>
        _ui.Shape(background, new Place(Vector2.Zero, new(1, 0.5f), Vector2.Zero, new(0, top)), null, color);

    /// <summary>
    /// Plants 25 trees, 92 apart, going through the kinds in turn; at least one kind is needed, or
    /// the remainder divides by zero. A shift of 0.5 moves the row by 46, so that its trees stand
    /// in the gaps of an unshifted row.
    /// </summary>
    private void AddTreeLine(SceneObject background, float y, float size, float shift, params Species[] kinds)
    {
        const float Spacing = 92;

        for (var index = 0; index <= 2 * TreesToEachSide; index++)
        {
            var tree = assets.Models.Trees.Standing(kinds[index % kinds.Length], 0);
            // The sine varies the size by up to a tenth, 153 to 187 for a size of 170, and gives
            // the same row at every start.
            var height = size * (1f + 0.1f * MathF.Sin(index * 2.4f));
            // Half of the difference in height is added to y, which keeps the feet of all trees
            // level at y - size / 2, however tall each one is.
            var place = Place.Center(
                height,
                height,
                (index - TreesToEachSide + shift) * Spacing,
                y + (height - size) / 2
            );
            _ui.Icon(background, place, _icons.Picture(tree, view: new(12f, 20f), size: 224));
        }
    }

    private void AddTitle(SceneObject screen)
    {
        _ui.Label(
            screen,
            Place.Center(500, 140, y: 250),
            Host.ProductName,
            TextLook.Banner.Sized(112).In(Palette.Yellow)
        );
        _ui.Label(screen, Place.BottomRight(120, 24, 12, 8), Host.Version, TextLook.Note.Right);
    }

    /// <summary>
    /// Starts transparent and lets the pointer through, so a sheet that is not seen cannot catch a
    /// click.
    /// </summary>
    private static OpacityGroup LogoSheet(SceneObject screen, string name)
    {
        var sheet = screen.Box(name);
        sheet.Add(new Image { Color = Palette.Navy });
        return sheet.Add(new OpacityGroup { Alpha = 0f, BlocksPointer = false });
    }

    private Loader.LogoInfo Logo(OpacityGroup sheet, float y, Sprite? emblem, string name)
    {
        var logo = sheet.SceneObject.Box("Logo", Place.Center(360, 220, y: y));
        var picture = _ui.Icon(logo, Place.Top(128, 128), emblem);
        _ui.Label(logo, Place.BottomBand(84), name, TextLook.Banner.Sized(64));

        var animator = logo.Add<Animator>();
        var layer = animator.Layer();
        layer.Loop("Still");
        layer.Once(
            "Logo",
            1f,
            pose =>
            {
                // The swing is multiplied by what is left of the clip, so the picture comes to
                // rest exactly at its end. A quarter of the way in, a full swing lifts it by 33
                // and tilts it by 9 degrees. The absolute value keeps the bounce from going below
                // the resting place.
                var bounce = MathF.Abs(pose.Wave(1.5f)) * (1f - pose.Phase);
                pose.Move(picture.Transform, new(0, 44 * bounce, 0));
                pose.Rotate(picture.Transform, new(0, 0, 12 * pose.Wave(1.5f) * (1f - pose.Phase)));
            }
        );

        return new()
        {
            _rtfSelf = logo.Rect,
            _animator = animator,
            _mainLogo = picture,
        };
    }
}
