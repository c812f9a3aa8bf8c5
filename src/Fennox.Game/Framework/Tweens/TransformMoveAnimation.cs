/*
 * Starts a tween that moves a transform to the destination or to a given point. The destination's
 * position is read once, when Play is called, so its later movement is not followed.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>Moves a transform to a destination on request.</summary>
public sealed class TransformMoveAnimation : Component
{
    [Authored]
    internal Transform _targetTransform = null!;

    [Authored]
    internal Transform _destination = null!;

    [Authored]
    internal bool _useAnimationCurve;

    [Authored]
    internal Curve _easeCurve = Curve.Linear(0f, 0f, 1f, 1f);

    [Authored]
    internal Ease _ease;

    [Authored]
    internal float _duration;

    [Authored]
    internal Axes _ignoredAxis;

    public void Play() => Play(_destination.Position);

    public void Play(Vector3 position)
    {
        // Ignored axes keep the target's present coordinate: with Y ignored, a target at height 1
        // sent to (5, 3, 2) ends at (5, 1, 2).
        var end = position.IgnoreAxis(_ignoredAxis, _targetTransform.Position);
        var move = _targetTransform.TweenMove(end, _duration).WithEase(_ease);
        if (_useAnimationCurve)
        {
            // Overrides the ease set above, on the same tween.
            move.WithEase(_easeCurve);
        }
    }
}
