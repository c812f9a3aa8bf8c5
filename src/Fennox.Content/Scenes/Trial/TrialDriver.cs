/*
 * Moves the tractor each frame by the player's move action, turns the blade and ties the rope's
 * last point to a spot one unit above the tractor. The action listens only while the component is
 * enabled.
 */
using Fennox.Engine.Input;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Content.Scenes;

/// <summary>Lets the keys drive the trial scene's tractor, with its blade spinning and its rope in tow.</summary>
internal sealed class TrialDriver(Transform blade, LineRenderer rope) : Component
{
    private const float Speed = 6f;
    private const float BladeDegreesPerSecond = 500f;

    private readonly MoveAction _move = new();

    protected override void OnEnable() => _move.Enable();

    protected override void OnDisable() => _move.Disable();

    protected override void OnFrame()
    {
        var heading = new Vector3(_move.Value.X, 0f, _move.Value.Y);
        Transform.LookAt(Transform.Position + heading);
        // Scaling by the frame's time keeps the speed independent of the frame rate.
        Transform.Position += heading * (Speed * Clock.DeltaTime);
        blade.Rotate(Vector3.Up * (BladeDegreesPerSecond * Clock.DeltaTime));
        rope.SetPoint(rope.PointCount - 1, Transform.Position + Vector3.Up);
    }
}
