/*
 * Strings a rope from a winch to the tractor and limits how far the tractor can go. One line
 * renderer is shared: Rope takes it together with its two ends, and the limiter takes it along
 * with the mover, the length from the stats and the notice to show. The line and the notice
 * therefore have to exist before the components that hold them.
 */
using Fennox.Content.Art;
using Fennox.Content.Panels;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>The winch by the gate, whose rope shows the way home and ends the tractor's range.</summary>
public static class Tether
{
    public static void Build(Level level, Tractor tractor)
    {
        var ui = level.Assets.Ui;
        var winch = level.World.Prop(level.Assets.Models.Yard.Winch, new(-4.6f, 0f, 1.2f));
        var line = level
            .World.Child("Rope")
            .Add(
                new LineRenderer
                {
                    Width = 0.1f,
                    Material = new() { Tint = Palette.Straw },
                }
            );
        // Both ends are children of what they hang on, so the hook travels with the tractor, 1.4
        // behind its middle, while the drum stays at the winch.
        line.SceneObject.Add(
            new Rope
            {
                _lineRenderer = line,
                _fixedPoint = winch.Child("Drum", new(0f, 0.8f, 0f)).Transform,
                _player = tractor.Root.Child("Hook", new(0f, 0.6f, -1.4f)).Transform,
                _segmentCount = 16,
                _smoothSpeed = 3f,
            }
        );

        var notice = level.Hud.Screen.Box("Rope notice").Hidden();
        var label = ui.Label(
            notice,
            Place.Center(400, 76),
            "End of the rope!\nBuy more at the gym.",
            TextLook.Outlined.In(Palette.Yellow)
        );
        notice.ShowsToDriver(label.SceneObject, level.Assets.Channels);
        winch.Add(
            new PlayerDistanceLimiter
            {
                _player = tractor.Mover,
                _distance = level.Assets.Stats.RopeLength,
                _lineRenderer = line,
                _maxCanvas = notice,
                _text = label.SceneObject,
                _yOffset = 70f,
                _limitThreshHold = 2f,
                _stretchStrength = 0.5f,
            }
        );
    }
}
