/*
 * Builds a delayed position shake timed by its own _shakeDuration, so the base's _effectDuration
 * has no part here.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Interface;

/// <summary>Shakes objects about their position; it never completes.</summary>
public sealed class UIFX_Shake : UIFXBase
{
    [Authored]
    internal float _shakeStrength = 0.5f;

    [Authored]
    internal float _shakeDuration = 0.5f;

    [Authored]
    internal int _vibrato = 10;

    [Authored]
    internal float _randomness = 90f;

    /// <summary>
    /// Rebuild then leaves Complete unhooked, so a UIFXController waiting for this effect gets no
    /// end from it.
    /// </summary>
    protected override bool ReportsCompletion => false;

    protected override Tween BuildTween(Transform target) =>
        target
            .TweenShakePosition(new Vector3(_shakeStrength), _shakeDuration, _vibrato, _randomness)
            .WithDelay(_delay);
}
