/*
 * Builds jump tweens with a fixed height and duration, towards a world position or, through
 * CreateLocalTween, a position local to the parent.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>How an object jumps to a place.</summary>
public sealed class ObjectJumpTweenSettings
{
    public float Duration { get; set; } = 0.4f;
    public float JumpPower { get; set; } = 1f;
    public int JumpCount { get; set; } = 1;
    public Ease Ease { get; set; } = Ease.Linear;

    public Tween CreateTween(Transform target, Vector3 finalPosition) =>
        target.TweenJump(finalPosition, JumpPower, JumpCount, Duration).WithEase(Ease);

    public Tween CreateLocalTween(Transform target, Vector3 finalPosition, Transform? parent = null)
    {
        // A null parent means that the current one is kept; it does not detach the target.
        if (parent is not null)
        {
            target.SetParent(parent);
        }

        return target.TweenLocalJump(finalPosition, JumpPower, JumpCount, Duration).WithEase(Ease);
    }
}
