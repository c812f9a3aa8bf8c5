using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>Turns a transform to face a point on request.</summary>
public sealed class TransformLookAnimation : Component
{
    [Authored]
    internal Transform _targetTransform = null!;

    [Authored]
    internal Transform? _lookAtTransform;

    [Authored]
    internal bool _useAnimationCurve;

    [Authored]
    internal Curve _easeCurve = Curve.Linear(0f, 0f, 1f, 1f);

    [Authored]
    internal Ease _ease = Ease.InOutSine;

    [Authored]
    internal float _duration = 1f;

    /// <summary>The one axis to turn about, or none for a free turn.</summary>
    [Authored]
    internal Axes _axisConstraint;

    public void Play()
    {
        if (_lookAtTransform.IsAlive())
        {
            Play(_lookAtTransform.Position);
        }
    }

    public void Play(Vector3 point)
    {
        var turn = _targetTransform.TweenLookAt(point, _duration, _axisConstraint).WithEase(_ease);
        if (_useAnimationCurve)
        {
            turn.WithEase(_easeCurve);
        }
    }
}
