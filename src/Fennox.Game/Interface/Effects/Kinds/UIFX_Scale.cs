using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Interface;

/// <summary>Scales objects from the size they had at the first play.</summary>
public sealed class UIFX_Scale : UIFXBase
{
    [Authored]
    internal float _finalScale;

    [Authored]
    internal Ease _ease;

    protected override Tween BuildTween(Transform target) =>
        target.TweenScale(_finalScale, _effectDuration).WithEase(_ease).WithDelay(_delay);
}
