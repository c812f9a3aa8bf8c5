/*
 * Builds a position shake from its settings; unlike the other object tweens here, it sets no ease.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>How an object shakes about its place.</summary>
public sealed class ObjectShakeTweenSettings
{
    public float Duration { get; set; } = 0.25f;
    /// <summary>
    /// The zero leaves Y out of the shake by default.
    /// </summary>
    public Vector3 Strength { get; set; } = new(0.2f, 0f, 0.2f);
    public int Vibrato { get; set; } = 40;
    public float Randomness { get; set; } = 90f;
    public bool Snapping { get; set; }
    public bool FadeOut { get; set; } = true;
    public ShakeMode RandomnessMode { get; set; } = ShakeMode.Full;

    /// <summary>
    /// The argument order differs from the property order. FadeOut and Snapping are both bool, so
    /// swapping them would still compile.
    /// </summary>
    public Tween CreateTween(Transform transform) =>
        transform.TweenShakePosition(
            Strength,
            Duration,
            Vibrato,
            Randomness,
            FadeOut,
            RandomnessMode,
            Snapping
        );
}
