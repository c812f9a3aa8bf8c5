/*
 * Builds one tween of the X scale between two authored values, which UIFXBase keeps and restarts
 * on later plays.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Interface;

/// <summary>Stretches objects sideways; it never completes.</summary>
public sealed class UIFX_HorizontalScale : UIFXBase
{
    [Authored]
    internal float _startingScale;

    [Authored]
    internal float _finalScale = 1f;

    /// <summary>
    /// Rebuild then does not hook Complete to the tween, so a UIFXController waiting on Completed
    /// gets no signal from this effect.
    /// </summary>
    protected override bool ReportsCompletion => false;

    protected override Tween BuildTween(Transform target) =>
        target
            .TweenScaleX(_finalScale, _effectDuration)
            .From(_startingScale)
            .WithEase(Ease.InOutSine)
            .WithDelay(_delay);
}
