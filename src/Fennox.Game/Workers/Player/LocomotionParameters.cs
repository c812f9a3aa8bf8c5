/*
 * SamplePlayerAnimationController writes these parameters by name, so each string must match the
 * animator's own spelling; the compiler cannot catch a mismatch.
 */
namespace Fennox.Workers;

/// <summary>The animator parameters that the walking player writes.</summary>
public static class LocomotionParameters
{
    /// <summary>
    /// PlayerMovingSound reads this one by default, and CharacterAnimationController spells the
    /// same name out itself, so a change here must be repeated there and in authored values.
    /// </summary>
    public const string MoveSpeed = "MoveSpeed";
    public const string CurrentGait = "CurrentGait";
    public const string LeanValue = "LeanValue";
    public const string HeadLookX = "HeadLookX";
    public const string HeadLookY = "HeadLookY";
    public const string BodyLookX = "BodyLookX";
    public const string BodyLookY = "BodyLookY";
    public const string MovementInputHeld = "MovementInputHeld";
    public const string MovementInputPressed = "MovementInputPressed";
    public const string MovementInputTapped = "MovementInputTapped";
    public const string IsTurningInPlace = "IsTurningInPlace";
    public const string TurnAngle = "TurnAngle";
    public const string FallingDuration = "FallingDuration";
    public const string IsGrounded = "IsGrounded";
    public const string IsStarting = "IsStarting";
    public const string IsStopped = "IsStopped";
    public const string LocomotionStartDirection = "LocomotionStartDirection";
}
