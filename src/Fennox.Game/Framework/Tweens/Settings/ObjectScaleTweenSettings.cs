/*
 * Builds a tween from the current scale to EndScale.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>How an object grows or shrinks to a scale.</summary>
public sealed class ObjectScaleTweenSettings
{
    public float Duration { get; set; } = 0.25f;
    /// <summary>
    /// An absolute target, not a factor: an object at scale 2 shrinks to 1.1 with this default.
    /// </summary>
    public Vector3 EndScale { get; set; } = new(1.1f);
    public Ease Ease { get; set; } = Ease.InOutSine;
    public float EaseOvershoot { get; set; } = 1f;

    public Tween CreateTween(Transform transform) =>
        transform.TweenScale(EndScale, Duration).WithEase(Ease, EaseOvershoot);
}
