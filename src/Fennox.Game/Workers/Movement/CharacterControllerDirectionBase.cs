using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Workers;

/// <summary>Pushes a character along a level direction, and turns it to face that way.</summary>
public abstract class CharacterControllerDirectionBase
    : Component,
        IMovingObject,
        ICharacterMovementController
{
    private const float MinDirectionSquared = 1e-10f;

    [Authored]
    internal CharacterMotor _characterController = null!;

    [Authored]
    internal float _gravityMultiplier = 1f;

    [Authored]
    internal bool _updateRotation = true;

    [Authored]
    internal bool _moveSpeedAffectsRotationSpeed = true;

    [Authored]
    internal float _rotationSpeed = 360f;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed
    {
        get => _rotationSpeed;
        set => _rotationSpeed = value;
    }

    /// <summary>Where to go; a vertical part is dropped.</summary>
    public Vector3 MoveDirection
    {
        get;
        set => field = value with { Y = 0f };
    }

    public float MoveIntensity { get; set; }

    public abstract float BaseMoveSpeed { get; }

    public float CurrentMoveSpeed => MoveIntensity * BaseMoveSpeed;

    public bool IsMoving => CurrentMoveSpeed > 0f;

    public bool HasDirection => MoveDirection.LengthSquared() >= MinDirectionSquared;

    protected override void OnFrame()
    {
        if (MoveIntensity > 0f)
        {
            Move();
        }

        if (_updateRotation && HasDirection)
        {
            Turn();
        }
    }

    private void Move()
    {
        var motion = MoveDirection * (CurrentMoveSpeed * Clock.DeltaTime);

        // A whole drop in one frame, not a fall: it keeps the character glued to the ground.
        motion.Y = _characterController.IsGrounded ? 0f : PhysicsWorld.Gravity.Y * _gravityMultiplier;
        _characterController.Move(motion);
    }

    private void Turn()
    {
        var degrees =
            _rotationSpeed * Clock.DeltaTime * (_moveSpeedAffectsRotationSpeed ? CurrentMoveSpeed : 1f);
        Transform.Rotation = Quaternion.RotateTowards(
            Transform.Rotation,
            Quaternion.Facing(MoveDirection),
            degrees
        );
    }
}
