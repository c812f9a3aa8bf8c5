/*
 * Runs one sequence over the object's height and scale, then deactivates the object.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Interface;

/// <summary>Makes a lock jump up, burst and drop out of the world.</summary>
public sealed class UnlockPopAnimationTween : Component
{
    private const float Swell = 1.3f;
    private const float SwellSeconds = 0.1f;
    private const float ShrinkSeconds = 0.2f;
    private const float MoveSeconds = 0.4f;
    private const float RiseHeight = 3f;
    /// <summary>
    /// An absolute world height, unlike RiseHeight, which is added to the current one.
    /// </summary>
    private const float SunkenHeight = -7f;

    public void PlayUnlockAnimation()
    {
        var scale = Transform.LocalScale;

        // Append adds at the end, Join starts with the last appended tween and Insert takes a set
        // time. The rise runs to 0.4 s, with a swell to 0.1 and back by 0.2; then come a swell to
        // 0.5, the shrink to 0.7 and the drop to 1.1.
        new Sequence(Transform)
            .Append(Transform.TweenMoveY(Transform.Position.Y + RiseHeight, MoveSeconds))
            .Join(Transform.TweenScale(scale * Swell, SwellSeconds))
            .Insert(SwellSeconds, Transform.TweenScale(scale, SwellSeconds))
            .Append(Transform.TweenScale(scale * Swell, SwellSeconds))
            .Append(Transform.TweenScale(Vector3.Zero, ShrinkSeconds))
            .Append(Transform.TweenMoveY(SunkenHeight, MoveSeconds))
            .OnComplete(() => SceneObject.SetActive(false));
    }
}
