using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Writes the keyboard and the gamepad to the input channel, and reads the channel for the walker.</summary>
public sealed class InputReader : Component, Controls.IPlayerActions
{
    [Authored]
    internal JoystickInputSO _input = null!;

    private readonly Controls _controls = new();

    /// <summary>The seconds for which movement has been asked for without a break; the walker keeps it.</summary>
    public float MovementInputDuration { get; set; }

    public Vector2 MoveComposite => _input.Direction;

    public bool InDeadZone => _input.InDeadZone;

    public float DeadZone => _input.DeadZone;

    public bool MovementInputDetected => _input.Direction.Length() > 0f;

    public void OnMove(Vector2 direction) => _input.UpdateInput(direction);

    protected override void OnWake() => _controls.Player.SetCallbacks(this);

    protected override void OnEnable() => _controls.Enable();

    protected override void OnDisable() => _controls.Disable();
}
