/*
 * Builds a tween that pushes a transform's scale by Punch and lets it spring back.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>How an object's scale is pushed and springs back.</summary>
public sealed class ObjectPunchScaleTweenSettings
{
    public float Duration { get; set; } = 0.25f;
    /// <summary>
    /// An amount to push by, equal on all three axes, not an end scale as in
    /// ObjectScaleTweenSettings.
    /// </summary>
    public Vector3 Punch { get; set; } = new(0.2f);
    public int Vibrato { get; set; } = 10;
    public float Elasticity { get; set; } = 1f;
    public Ease Ease { get; set; } = Ease.InOutSine;
    public float EaseOvershoot { get; set; } = 1f;

    public Tween CreateTween(Transform transform) =>
        transform.TweenPunchScale(Punch, Duration, Vibrato, Elasticity).WithEase(Ease, EaseOvershoot);
}
