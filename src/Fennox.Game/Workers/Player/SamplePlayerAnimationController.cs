/*
 * Runs a small state machine once a frame: Locomotion walks, Fall drops, and OnFrame does nothing
 * in the other states. Both handlers probe the ground, ease the shared velocity toward the
 * camera-relative input, turn the body along it, pass it to the motor and then write the animator.
 * Walking becomes falling when the probe finds no ground, and falling ends when the motor reports
 * contact. Steering changes only the level part of the velocity, and gravity only its vertical
 * part.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using VelmorGames.CombatSystem;

namespace Fennox.Workers;

/// <summary>Walks the player, relative to the camera, at the unit's move speed, and drives the body's animation.</summary>
public sealed partial class SamplePlayerAnimationController : Component, IMovingObject
{
    /// <summary>How fast the top speed follows the stick, a second.</summary>
    private const float SpeedUpRate = 3.5f;

    /// <summary>The top speed barely fades without input, so that setting off again is quick.</summary>
    private const float SpeedFadeRate = 0.01f;

    [Authored]
    internal Unit _unit = null!;

    [Authored]
    internal InputReader _inputReader = null!;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal CharacterMotor _controller = null!;

    [Authored]
    internal float _speedChangeDamping = 10f;

    [Authored]
    internal float _rotationSmoothing = 10f;

    [Authored]
    internal float _minIntensity = 0.15f;

    /// <summary>How far below the feet the ground is probed for.</summary>
    [Authored]
    internal float _groundedOffset;

    [Authored]
    internal LayerMask _groundLayerMask;

    [Authored]
    internal float _gravityMultiplier = 2f;

    private Transform _camera = null!;
    private AnimationState _currentState;
    private bool _isGrounded = true;
    private float _fallStartTime;
    private float _fallingDuration;
    private float _currentMaxSpeed;
    private float _speed2D;
    private float _turnAngle;
    private Vector3 _moveDirection;
    private Vector3 _velocity;

    public enum AnimationState
    {
        Base,
        Locomotion,
        Jump,
        Fall,
        Crouch,
    }

    public Animator Animator
    {
        get => _animator;
        set => _animator = value;
    }

    /// <summary>
    /// Zero without usable input, otherwise the stick's length held between the floor and 1. With a
    /// floor of 0.15 and a dead zone of 0.05, a length of 0.1 gives 0.15 and a length of 1.4 gives
    /// 1.
    /// </summary>
    public float MoveIntensity =>
        AllowedToMove
            ? Scalar.Clamp(
                MathF.Max(_inputReader.MoveComposite.Length(), _inputReader.DeadZone),
                _minIntensity,
                1f
            )
            : 0f;

    /// <summary>
    /// A unit without the stat counts as speed 0, so IsMoving is then false whatever the input.
    /// </summary>
    public float BaseMoveSpeed => _unit.GetStat<float>(UnitStatType.MoveSpeed)?.Value ?? 0f;

    public float CurrentMoveSpeed => MoveIntensity * BaseMoveSpeed;

    public bool IsMoving => CurrentMoveSpeed > 0f;

    private bool AllowedToMove => _inputReader.MovementInputDetected && !_inputReader.InDeadZone;

    public void SwitchState(AnimationState state)
    {
        _currentState = state;
        if (state == AnimationState.Base)
        {
            _previousRotation = Transform.Forward;
        }
        else if (state == AnimationState.Fall)
        {
            _fallStartTime = Clock.Time;
            _fallingDuration = 0f;
            // Walking carries Y along unchanged, so the speed of the last fall would otherwise be
            // added to this one.
            _velocity.Y = 0f;
        }
    }

    protected override void OnStart()
    {
        _camera = Camera.Main!.Transform;
        SwitchState(AnimationState.Locomotion);
    }

    protected override void OnFrame()
    {
        if (_currentState == AnimationState.Locomotion)
        {
            Walk();
        }
        else if (_currentState == AnimationState.Fall)
        {
            Fall();
        }
    }

    // The walker is switched off while the tractor is driven: no footsteps then, and no slide on coming back.
    protected override void OnDisable()
    {
        _velocity = Vector3.Zero;
        _speed2D = 0f;
        _animator.SetFloat(LocomotionParameters.MoveSpeed, 0f);
    }

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0f };

    private void Walk()
    {
        ProbeGround();
        if (!_isGrounded)
        {
            // The switch comes first because it clears Y, which gravity then starts to build up.
            // The rest of this walking frame still runs, and Fall takes over on the next.
            SwitchState(AnimationState.Fall);
            ApplyGravity();
        }

        UpdateTurnGates();
        UpdateAdditives(leans: _followsTurns);
        UpdateVelocity();
        CheckStartAndStop();
        FaceMotion();
        _controller.Move(_velocity * Clock.DeltaTime);
        WriteAnimator();
    }

    private void Fall()
    {
        ProbeGround();
        UpdateAdditives(leans: false);
        UpdateVelocity();
        FaceMotion();
        ApplyGravity();
        _controller.Move(_velocity * Clock.DeltaTime);
        WriteAnimator();

        // Read after Move, because landing is judged by the motor's contact and not by the probe
        // above.
        if (_controller.IsGrounded)
        {
            SwitchState(AnimationState.Locomotion);
        }

        _fallingDuration = Clock.Time - _fallStartTime;
    }

    private void ProbeGround()
    {
        var probe = Transform.Position + Vector3.Down * _groundedOffset;
        _isGrounded = PhysicsWorld.AnyInSphere(
            probe,
            _controller.Radius,
            _groundLayerMask,
            includeTriggers: false
        );
    }

    private void ApplyGravity()
    {
        var gravity = PhysicsWorld.Gravity.Y;
        // Tested before the step, so Y may end slightly past the limit. With gravity at -10, a
        // multiplier of 2 and frames of 0.02 s, each step takes off 0.4 until Y is -10 or lower.
        if (_velocity.Y > gravity)
        {
            _velocity.Y += gravity * _gravityMultiplier * Clock.DeltaTime;
        }
    }

    private void UpdateVelocity()
    {
        ClassifyInput();

        var input = AllowedToMove ? _inputReader.MoveComposite : Vector2.Zero;
        // Flattening and normalising the camera's axes keeps its pitch from slowing the walk. The
        // stick's own length stays in the result.
        _moveDirection =
            Flat(_camera.Forward).Normalized * input.Y + Flat(_camera.Right).Normalized * input.X;

        // Input inside the dead zone still counts as detected, so there the top speed drops toward
        // 0 at the fast rate. At 0.02 s a frame, the two rates close 7% and 0.02% of the gap.
        var rate = _inputReader.MovementInputDetected ? SpeedUpRate : SpeedFadeRate;
        _currentMaxSpeed = Scalar.Lerp(_currentMaxSpeed, CurrentMoveSpeed, rate * Clock.DeltaTime);

        // The stick's length is in both factors, so half tilt settles at 0.5 * 0.5, a quarter of
        // the base speed.
        var targetVelocity = _moveDirection * _currentMaxSpeed;
        var level = Vector3.LerpClamped(
            Flat(_velocity),
            targetVelocity,
            _speedChangeDamping * Clock.DeltaTime
        );
        _velocity = level with { Y = _velocity.Y };
        // Easing only creeps toward 0, and rounding ends that tail: 0.0004 becomes exactly 0.
        _speed2D = MathF.Round(level.Length(), digits: 3);
    }

    private void FaceMotion()
    {
        // Without usable input the body keeps its facing while it slides to a halt.
        if (!AllowedToMove)
        {
            return;
        }

        var heading = Flat(_velocity);
        _turnAngle = Vector3.SignedAngle(Transform.Forward, heading, Vector3.Up);
        if (heading != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.SlerpClamped(
                Transform.Rotation,
                Quaternion.Facing(heading),
                _rotationSmoothing * Clock.DeltaTime
            );
        }
    }
}
