using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Steers a direction mover with the input channel, up on the stick being away from the camera.</summary>
[RunOrder(MovementOrder.Steer)]
public sealed class DirectionalMovementInputProvider : Component
{
    [Authored]
    internal JoystickInputSO _input = null!;

    [Authored]
    internal CharacterControllerDirectionBase _target = null!;

    [Authored]
    internal bool _accountForCameraRotation = true;

    [Authored]
    internal float _inputThreshold = 0.1f;

    [Authored]
    internal float _minMoveIntensity = 1f;

    public Vector2 InputDirection => _input.Direction;

    /// <summary>The stick laid on the ground, as long as it is tilted.</summary>
    public Vector3 GetDirection3D()
    {
        var direction = new Vector3(_input.Horizontal, 0f, _input.Vertical);
        return _accountForCameraRotation && Camera.Main is { } camera
            ? Quaternion.FromEuler(0f, camera.Transform.Euler.Y, 0f) * direction
            : direction;
    }

    protected override void OnFrame()
    {
        var tilt = InputDirection.Length();
        if (tilt < _inputThreshold)
        {
            Halt();
            return;
        }

        _target.MoveIntensity = MathF.Max(tilt, _minMoveIntensity);
        _target.MoveDirection = GetDirection3D().Normalized;
    }

    // Or the tractor would drive on by itself once the driver has jumped off.
    protected override void OnDisable() => Halt();

    private void Halt()
    {
        _target.MoveIntensity = 0f;
        _target.MoveDirection = Vector3.Zero;
    }
}
