using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Interface;

/// <summary>Turns objects by angles that may exceed a full turn.</summary>
public sealed class UIFX_Spin : UIFXBase
{
    [Authored]
    internal Vector3 _rotationValue;

    protected override Tween BuildTween(Transform target)
    {
        var start = target.LocalEuler;
        var spin = target.TweenLocalAngles(start + _rotationValue, _effectDuration).From(start);
        return Steady(spin, LoopMode.Incremental);
    }
}
