using Fennox.Content.Art;
using Fennox.Engine.Rendering;
using Fennox.Engine.Ui;

namespace Fennox.Content.Panels;

/// <summary>What the windows with a present have in common.</summary>
public static class RewardWidgets
{
    extension(Window window)
    {
        /// <summary>Shows a picture before turning rays, at the top of the window.</summary>
        public Image Showcase(Theme ui, Sprite picture, float size)
        {
            var stage = window.Body.Box("Showcase", Place.Top(size, size, y: 16));
            var rays = ui.Shape(
                stage,
                Place.Fill(-size * 0.3f),
                ui.Skin.Rays,
                Palette.Yellow with
                {
                    A = 0.6f,
                }
            );
            var icon = ui.Icon(stage, Place.Fill(), picture);
            stage.PlaysWhenShown(Motions.Spin(rays.Transform), Motions.Pulse(icon.Transform, 1.06f));
            return icon;
        }

        /// <summary>Wires a call to the moment at which the window's turn in the queue has come.</summary>
        public void WhenShown(Action call) => window.Panel.WhenShown(call);
    }
}
