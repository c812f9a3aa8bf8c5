/*
 * Tweens the scale between two authored vectors. As From fixes the start, a play begins at
 * _startScale whatever size the object has by then; the defaults grow it from 1 to 1.5.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Interface;

/// <summary>Scales objects from one given size to another.</summary>
public sealed class UIFX_ScaleValued : UIFXBase
{
    [Authored]
    internal Vector3 _startScale = Vector3.One;

    [Authored]
    internal Vector3 _endScale = new(1.5f);

    [Authored]
    internal Ease _ease = Ease.InOutSine;

    protected override Tween BuildTween(Transform target) =>
        target.TweenScale(_endScale, _effectDuration).From(_startScale).WithEase(_ease).WithDelay(_delay);
}
