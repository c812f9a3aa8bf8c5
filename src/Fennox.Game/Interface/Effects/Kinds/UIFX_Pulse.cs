/*
 * Builds an endless yoyo between two uniform scales, where _effectDuration covers one way, so a
 * full swell and shrink takes twice that. Both scales are zero unless authored.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Interface;

/// <summary>Swells and shrinks objects for ever.</summary>
public sealed class UIFX_Pulse : UIFXBase
{
    [Authored]
    internal float _startingScale;

    [Authored]
    internal float _finalScale;

    protected override Tween BuildTween(Transform target) =>
        target
            .TweenScale(_finalScale, _effectDuration)
            .From(new Vector3(_startingScale))
            .WithEase(Ease.InOutSine)
            .WithDelay(_delay)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
}
