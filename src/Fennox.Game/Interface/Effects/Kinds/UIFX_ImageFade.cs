/*
 * Fades each target's Image between alphas picked by _type, with a tween rebuilt at every play
 * rather than restarted.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Fades images in or out.</summary>
public sealed class UIFX_ImageFade : UIFXBase
{
    [Authored]
    internal AppearDisappearEnum _type;

    [Authored]
    internal float _finalAlpha = 1f;

    protected override void AnimateObject() => Rebuild();

    protected override Tween? BuildTween(Transform target)
    {
        if (!target.SceneObject.TryGet<Image>(out var image))
        {
            return null;
        }

        // _finalAlpha counts only for Appear: at 0.5 that runs from 0 to 0.5, while any other type
        // runs from 1 to 0.
        var (from, to) = _type == AppearDisappearEnum.Appear ? (0f, _finalAlpha) : (1f, 0f);
        return Steady(image.TweenFade(to, _effectDuration).From(from));
    }
}
