/*
 * Builds move tweens to a world position or, through CreateLocalTween, to a local one, optionally
 * under a new parent.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>How an object moves in a straight line.</summary>
public sealed class ObjectMoveTweenSettings
{
    public float Duration { get; set; } = 0.25f;
    public Ease Ease { get; set; } = Ease.InOutSine;
    public float EaseOvershoot { get; set; } = 1f;

    public Tween CreateTween(Transform transform, Vector3 endPosition) =>
        transform.TweenMove(endPosition, Duration).WithEase(Ease, EaseOvershoot);

    public Tween CreateLocalTween(Transform transform, Vector3 endLocalPosition, Transform? parent = null)
    {
        // Must precede the tween, since endLocalPosition is measured from the new parent. Null
        // leaves the object where it is in the hierarchy.
        if (parent is not null)
        {
            transform.SetParent(parent);
        }

        return transform.TweenLocalMove(endLocalPosition, Duration).WithEase(Ease, EaseOvershoot);
    }
}
