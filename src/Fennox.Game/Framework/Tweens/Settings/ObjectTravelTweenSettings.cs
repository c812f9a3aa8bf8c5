using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>How an object travels and turns into a slot of its parent.</summary>
public sealed class ObjectTravelTweenSettings
{
    public TravelType TravelType { get; set; } = TravelType.Jump;
    public float Duration { get; set; } = 1f;
    public float RotationDuration { get; set; } = 1f;

    /// <summary>The height of a jump, or the size of a spawn's punch.</summary>
    public float AnimPower { get; set; } = 1f;

    /// <summary>The number of jumps, or the vibrato of a spawn's punch.</summary>
    public int AnimCount { get; set; } = 1;

    public bool UseCurve { get; set; }
    public Ease Ease { get; set; } = Ease.Linear;
    public Curve Curve { get; set; } = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Turns the shortest way to <paramref name="finalLocalRotation"/>, given as Euler angles.</summary>
    public Sequence CreateLocalMoveSequence(
        Transform objectTransform,
        Vector3 finalLocalPosition,
        Vector3 finalLocalRotation
    )
    {
        var sequence = new Sequence(objectTransform)
            .Join(CreateTravel(objectTransform, finalLocalPosition))
            .Join(objectTransform.TweenLocalRotate(finalLocalRotation, RotationDuration));

        return UseCurve ? sequence.WithEase(Curve) : sequence.WithEase(Ease);
    }

    private Tween CreateTravel(Transform transform, Vector3 end)
    {
        switch (TravelType)
        {
            case TravelType.Move:
                return transform.TweenLocalMove(end, Duration);
            case TravelType.Spawn:
                transform.LocalPosition = end;
                return transform.TweenPunchScale(new Vector3(AnimPower), Duration, AnimCount);
            default:
                return transform.TweenLocalJump(end, AnimPower, AnimCount, Duration);
        }
    }
}
