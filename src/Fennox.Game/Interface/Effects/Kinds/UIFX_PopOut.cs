/*
 * Scales each target from one to zero, with a fresh tween at every play: AnimateObject goes
 * straight to Rebuild, which kills the old ones first.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Interface;

/// <summary>Shrinks objects from their full size to nothing.</summary>
public sealed class UIFX_PopOut : UIFXBase
{
    [Authored]
    internal Ease _ease;

    protected override void AnimateObject() => Rebuild();

    protected override Tween BuildTween(Transform target) =>
        target.TweenScale(Vector3.Zero, _effectDuration).From(Vector3.One).WithEase(_ease);
}
