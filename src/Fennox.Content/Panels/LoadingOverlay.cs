/*
 * Builds the loading screen: a blue cover with rays, trees and a tractor, and over it a progress
 * bar and a line of text. Build makes the pictures first, then gives the cover, the bar's fill and
 * the label to a UI_LoadingScreen together with the texts. It keeps no state, so a second call
 * would build a second screen under the given parent.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Content.Panels;

/// <summary>The picture that covers the screen while a level loads.</summary>
public static class LoadingOverlay
{
    public static void Build(GameAssets assets, SceneObject parent)
    {
        var (ui, icons) = (assets.Ui, assets.Icons);
        var screen = ui.Screen(parent, "Loading", ScreenOrder.Loading);
        var cover = screen.Box("Cover");
        cover.Add(new Image { Color = Palette.Blue });

        var rays = ui.Shape(
            cover,
            Place.Center(720, 720, y: 70),
            ui.Skin.Rays,
            Palette.White with
            {
                A = 0.3f,
            }
        );
        ui.Icon(cover, Place.Center(128, 128, x: -150, y: 60), icons.Tree);
        ui.Icon(cover, Place.Center(128, 128, x: 150, y: 60), icons.Tree);
        var tractor = ui.Icon(cover, Place.Center(150, 150, y: 64), icons.Tractor);
        // The motions take the rays' transform and the tractor's rect, so both pictures have to be
        // built before this.
        cover.PlaysWhenShown(Motions.Spin(rays.Transform), Motions.Sway(tractor.Rect, new(0, 4), 0.18f));

        // The bar and the label are created inside the initializer, so they join the cover before
        // the component joins the screen.
        screen.Add(
            new UI_LoadingScreen
            {
                _loadingScreen = cover,
                _backgroundImage = cover.Add<OpacityGroup>(),
                _progressFill = ui.Bar(cover, Place.Center(400, 34, y: -50), Palette.Yellow).Fill,
                _loadingText = ui.Label(cover, Place.Center(500, 40, y: -100), "", TextLook.Title.Sized(28)),
                _loadingTexts =
                [
                    "Sharpening the saws...",
                    "Fuelling the tractor...",
                    "Growing the forest...",
                    "Stacking the logs...",
                ],
            }
        );
    }
}
