/*
 * Builds world or local jump tweens, drawing height and duration anew from their Vector2 ranges on
 * each call, so objects sharing these settings can still jump differently.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>How objects jump when each draws its own height and duration from a range.</summary>
public sealed class BetterObjectJumpTweenSettings
{
    /// <summary>
    /// Neither this range nor JumpPower has an initial value, so both must be set for a visible
    /// jump.
    /// </summary>
    public Vector2 Duration { get; set; }
    public Vector2 JumpPower { get; set; }
    public int JumpCount { get; set; } = 1;
    public Ease Ease { get; set; } = Ease.Linear;

    public Tween CreateTween(Transform target, Vector3 finalPosition) =>
        target.TweenJump(finalPosition, JumpPower.RandomXY(), JumpCount, Duration.RandomXY()).WithEase(Ease);

    public Tween CreateLocalTween(Transform target, Vector3 finalPosition, Transform? parent = null)
    {
        // Parenting comes first because finalPosition is meant in the new parent's local space.
        if (parent is not null)
        {
            target.SetParent(parent);
        }

        return target
            .TweenLocalJump(finalPosition, JumpPower.RandomXY(), JumpCount, Duration.RandomXY())
            .WithEase(Ease);
    }
}
