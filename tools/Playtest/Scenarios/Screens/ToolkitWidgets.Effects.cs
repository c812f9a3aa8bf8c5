/*
 * Shows the toolkit's scrolling, mesh and particle widgets, each on the empty screen passed in.
 * Each method builds its widgets in code, lets frames or seconds pass so that they can lay out and
 * move, and then takes its screenshots. The scroll view and the particles are also checked by
 * value, while the mesh effects are left to the picture.
 */
using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Playtest.Driver;
using Orvella.Toolkit;
using Orvella.UI;
using Orvella.UI.Util;

namespace Fennox.Playtest.Scenarios;

internal sealed partial class ToolkitWidgets
{
    /// <summary>
    /// Drags a row of four tiles a little more than half a tile's step and expects the view to
    /// settle on the second one.
    /// </summary>
    private void ShowSnapScroll(Bot bot, SceneObject screen)
    {
        var icons = _assets.Icons;
        var viewport = _assets.Ui.Card(screen, Place.Center(460, 240)).Box("Viewport", Place.Fill(20));
        viewport.Add<Mask>();
        var content = viewport.Box("Content");
        (content.Rect.AnchorMax, content.Rect.Pivot) = (Vector2.UnitY, new(0f, 0.5f));
        // The side padding lets the first tile rest in the middle: the viewport is 460 - 2 * 20 =
        // 420 wide, and 120 + 180 + 120 fills it.
        var row = content.Add(
            new RowLayout
            {
                Spacing = 20f,
                Padding = new Insets(120f, 0f),
                FitsChildren = true,
            }
        );
        foreach (var icon in new[] { icons.Saw, icons.Tractor, icons.Truck, icons.Tree })
        {
            _assets.Ui.Icon(_assets.Ui.Tile(content, Place.Size(180, 180)), Place.Fill(20), icon);
        }

        // Added after the tiles, because the sample item is the first child of the content, which
        // does not exist before the loop.
        var view = viewport.Add(
            new SnapScrollView
            {
                Content = content.Rect,
                HLG_Contents = row,
                RTF_Item = (UiRect)content.Transform.Children[0],
                _curve = Curve.Smooth((0f, 0f), (1f, 1f)),
                _snapLimitVelocity = 1000f,
                _snapLimitDuration = 0.5f,
            }
        );
        view.Init();
        view.ResetItemNormals();
        bot.Frames();

        var middle = view.Rect.ScreenCenter;
        // Tiles stand 180 + 20 = 200 apart, so 110 to the left is past the halfway point of 100
        // and the second tile is the nearer one. The world scale turns the layout's units into
        // those of the screen.
        bot.Drag(middle, middle - new Vector2(110f * view.Transform.WorldScale.X, 0f));
        bot.Screenshot("snap-released");
        // Longer than the snap's limit of 0.5 s, so the index and position are read once the view
        // is at rest.
        bot.Wait(1.5f);
        bot.Screenshot("snap-settled");
        bot.Expect(view.ItemIndex == 1);
        bot.Expect(
            Vector2.Distance(content.Transform.Children[1].SceneObject.Rect.ScreenCenter, middle) < 1f,
            "the second item in the middle"
        );
    }

    /// <summary>
    /// Draws a gradient banner above four columns, in which each row steps through the variants of
    /// one effect.
    /// </summary>
    private void ShowMeshEffects(Bot bot, SceneObject screen)
    {
        var ui = _assets.Ui;
        ui.Label(screen, Place.Center(460, 70, y: 220), "Gradient", TextLook.Banner)
            .SceneObject.Add(Sunset(angle: 0f));
        for (var i = 0; i < 4; i++)
        {
            // Centres the four columns on the screen: x is -180, -60, 60 and 180.
            var x = 120f * (i - 1.5f);
            ui.Shape(screen, Place.Center(100, 100, x, 100), sprite: null)
                .SceneObject.Add(Sunset(angle: 90f * i));
            // The first icon has no flag set and serves as the plain one to compare with; each of
            // the others has exactly one.
            ui.Icon(screen, Place.Center(100, 100, x, -40), _assets.Icons.Tractor)
                .SceneObject.Add(
                    new SpriteFlip
                    {
                        Horizontal = i == 1,
                        Vertical = i == 2,
                        IsLay = i == 3,
                    }
                );

            var mask = screen.Box("Mask", Place.Center(100, 100, x, -180)).Add<Mask>();
            ui.Icon(mask.SceneObject, Place.Fill(), _assets.Icons.Coin);
            // The column number is cast to the origin, so the columns show values 0 to 3 with the
            // same fill of 0.6.
            mask.SetFill((UIBehaviourExtensions.FillOrigin)i, 0.6f);
        }

        bot.Frames();
        bot.Screenshot("mesh-effects");

        static UIGradient Sunset(float angle) =>
            new()
            {
                Color1 = Palette.Yellow,
                Color2 = Palette.Red,
                Angle = angle,
            };
    }

    private void ShowParticles(Bot bot, SceneObject screen)
    {
        var fountain = new ParticleEffect
        {
            Sprite = _assets.Icons.Star,
            Loops = true,
            Rate = 30f,
            ConeAngle = 35f,
            Shape = new(1f, 1f, 0f),
            Speed = (300f, 450f),
            Size = (24f, 56f),
            Spin = (90f, 240f),
            Gravity = 400f,
            Lifetime = 1.6f,
            ColorOverLife = new ColorRamp(Color.White, Color.White with { A = 0.2f }),
            IsLocal = true,
        };
        var source = screen.Box("Fountain", Place.Center(10, 10, y: -100));
        source.Add(new ParticleEmitter(fountain) { PlaysOnEnable = true });
        var graphic = source.Add<UIParticle>();

        // Shorter than the lifetime of 1.6 s, so at 30 a second some 45 particles are out and the
        // first has not yet expired.
        bot.Wait(1.5f);
        bot.Screenshot("particles");
        bot.Expect(!graphic.Mesh.Vertices.IsEmpty);
    }
}
