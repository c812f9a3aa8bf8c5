/*
 * Movement state becomes animator parameters here: the input phase, the start and stop flags, and
 * the smoothed lean and look. CheckStartAndStop sets the delay that UpdateTurnGates counts down,
 * and the resulting gate decides whether UpdateAdditives measures turning. WriteAnimator sends the
 * results, so it needs the others to have run first to show the current frame.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Workers;

public sealed partial class SamplePlayerAnimationController
{
    private const double IdleSpeed = 0.01;
    private const float StartingSpeed = 1f;
    private const float StoppedSpeed = 0.5f;
    private const float MinStartInput = 0.01f;
    private const float StartSeconds = 0.2f;

    /// <summary>The turning rate, in degrees a second, that gives the full lean and look.</summary>
    private const float FullTurnRate = 275f;
    private const float AdditiveSmoothing = 5f;
    private const float LowestLook = -0.1f;

    /// <summary>The speed at which the lean curve is read at 1.</summary>
    [Authored]
    internal float _sprintSpeed = 7f;

    /// <summary>
    /// In seconds. At 60 frames a second the second frame already stands at about 0.017 and counts
    /// as held, so the pressed phase shows up only on shorter frames.
    /// </summary>
    [Authored]
    internal float _buttonHoldThreshold = 0.01f;

    [Authored]
    internal Curve _headLookXCurve = Curve.Linear(-1f, -1f, 1f, 1f);

    [Authored]
    internal Curve _bodyLookXCurve = Curve.Linear(-1f, -1f, 1f, 1f);

    [Authored]
    internal Curve _leanCurve = Curve.Linear(0f, 0f, 1f, 1f);

    private InputPhase _inputPhase;
    private bool _isStarting;
    private bool _isStopped = true;
    private float _locomotionStartTimer;
    private float _locomotionStartDirection;

    // The lean, the head and the body share one gate: all three rest while the player sets off.
    private bool _followsTurns = true;
    private float _turnDelay;
    /// <summary>
    /// A forward direction, not a set of angles: the facing when turning was last measured.
    /// </summary>
    private Vector3 _previousRotation;
    private float _leanValue;
    private float _headLookX;
    private float _bodyLookX;
    private float _lookY;

    /// <summary>
    /// Sent to the animator as a number, Idle being 0 and Sprint 3, so reordering the members
    /// changes what it receives.
    /// </summary>
    public enum GaitState
    {
        Idle,
        Walk,
        Run,
        Sprint,
    }

    private enum InputPhase
    {
        None,
        Tapped,
        Pressed,
        Held,
    }

    /// <summary>Keeps the body upright in turns, as when it pushes a cart.</summary>
    public bool LockLean { get; set; }

    /// <summary>
    /// The clamp makes a timer end at exactly 0, which the gate's equality test relies on. It also
    /// caps at 1, so a delay above one second would be cut short.
    /// </summary>
    private static float CountDown(float timer) => Scalar.Clamp01(timer - Clock.DeltaTime);

    /// <summary>
    /// Closes a share of the gap each frame: a 0.02 second frame covers a tenth of it.
    /// </summary>
    private static float Approach(float current, float goal) =>
        Scalar.Lerp(current, goal, AdditiveSmoothing * Clock.DeltaTime);

    private void ClassifyInput()
    {
        if (!AllowedToMove)
        {
            _inputPhase = InputPhase.None;
            _inputReader.MovementInputDuration = 0f;
            return;
        }

        // The duration is read before this frame is added, so the first frame of input sees
        // exactly 0 and counts as a tap.
        _inputPhase = _inputReader.MovementInputDuration switch
        {
            0f => InputPhase.Tapped,
            var seconds when seconds < _buttonHoldThreshold => InputPhase.Pressed,
            _ => InputPhase.Held,
        };
        _inputReader.MovementInputDuration += Clock.DeltaTime;
    }

    private void CheckStartAndStop()
    {
        _isStopped = _moveDirection == Vector3.Zero && _speed2D < StoppedSpeed;
        _animator.SetBool(LocomotionParameters.IsStarting, false);

        _locomotionStartTimer = CountDown(_locomotionStartTimer);
        // While the timer runs, the starting flag is left as it is, so a start lasts at least 0.2
        // seconds even if the player speeds up sooner.
        if (_locomotionStartTimer > 0f)
        {
            return;
        }

        var setsOff = _moveDirection.Length() > MinStartInput && _speed2D < StartingSpeed;
        // Taken only as a start begins; measured again later, the angle would shrink as the body
        // turns toward the movement. It is in signed degrees, near 180 for a start to the rear.
        if (setsOff && !_isStarting)
        {
            _locomotionStartDirection = Vector3.SignedAngle(Transform.Forward, _moveDirection, Vector3.Up);
        }

        // A player still slow when the timer runs out rearms both, which prolongs the start.
        if (setsOff)
        {
            _turnDelay = StartSeconds;
            _locomotionStartTimer = StartSeconds;
        }

        _isStarting = setsOff;
    }

    private void UpdateTurnGates()
    {
        _turnDelay = CountDown(_turnDelay);
        // The delay alone is not enough, since the starting flag can outlast it.
        _followsTurns = _turnDelay == 0f && !_isStarting;
    }

    private void UpdateAdditives(bool leans)
    {
        var turn = 0f;
        // With the gate closed the turn stays 0 and the values ease to rest; a frame of zero
        // length is skipped because the rate divides by it.
        if (_followsTurns && Clock.DeltaTime > 0f)
        {
            var degrees = Vector3.SignedAngle(_previousRotation, Transform.Forward, Vector3.Up);
            // Turning 5.5 degrees in 0.04 seconds is 137.5 degrees a second, half the full rate,
            // so the result is 0.5.
            turn = Scalar.Clamp(degrees / Clock.DeltaTime / FullTurnRate, -1f, 1f);
            _previousRotation = Transform.Forward;
        }

        // With the default curve, a speed of 3.5 reads 0.5, and a turn of 0.5 makes the goal 0.25.
        // Without leaning the goal is 0, so the body straightens gradually.
        _leanValue = Approach(_leanValue, leans ? _leanCurve.Evaluate(_speed2D / _sprintSpeed) * turn : 0f);
        _headLookX = Approach(_headLookX, _headLookXCurve.Evaluate(turn));
        _bodyLookX = Approach(_bodyLookX, _bodyLookXCurve.Evaluate(turn));

        // Brings the angle into the range around zero, so 350 becomes -10 and gives a look of
        // about 0.06. A pitch of 30 would give -0.17 and is held at -0.1.
        var cameraPitch = Scalar.DeltaAngle(0f, _camera.Euler.X);
        _lookY = Scalar.Clamp(-cameraPitch / 180f, LowestLook, 1f);
    }

    private void WriteAnimator()
    {
        var gait = _speed2D < IdleSpeed ? GaitState.Idle : GaitState.Sprint;

        // The lock hides the lean only on output; the smoothed value keeps updating underneath and
        // is used again as soon as the lock is lifted.
        _animator.SetFloat(LocomotionParameters.LeanValue, LockLean ? 0f : _leanValue);
        _animator.SetFloat(LocomotionParameters.HeadLookX, _headLookX);
        _animator.SetFloat(LocomotionParameters.HeadLookY, _lookY);
        _animator.SetFloat(LocomotionParameters.BodyLookX, _bodyLookX);
        _animator.SetFloat(LocomotionParameters.BodyLookY, _lookY);
        _animator.SetFloat(LocomotionParameters.MoveSpeed, _speed2D);
        _animator.SetInt(LocomotionParameters.CurrentGait, (int)gait);
        _animator.SetBool(LocomotionParameters.MovementInputHeld, _inputPhase == InputPhase.Held);
        _animator.SetBool(LocomotionParameters.MovementInputPressed, _inputPhase == InputPhase.Pressed);
        _animator.SetBool(LocomotionParameters.MovementInputTapped, _inputPhase == InputPhase.Tapped);
        _animator.SetBool(LocomotionParameters.IsTurningInPlace, false);
        _animator.SetFloat(LocomotionParameters.TurnAngle, _turnAngle);
        _animator.SetFloat(LocomotionParameters.FallingDuration, _fallingDuration);
        _animator.SetBool(LocomotionParameters.IsGrounded, _isGrounded);
        _animator.SetBool(LocomotionParameters.IsStopped, _isStopped);
        _animator.SetFloat(LocomotionParameters.LocomotionStartDirection, _locomotionStartDirection);
    }
}
