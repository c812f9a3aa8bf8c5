/*
 * Fades each target's Label between clear and opaque, with _type picking the direction, on a tween
 * rebuilt at every play.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Fades texts in or out.</summary>
public sealed class UIFX_TextFade : UIFXBase
{
    [Authored]
    internal AppearDisappearEnum _type;

    protected override void AnimateObject() => Rebuild();

    protected override Tween? BuildTween(Transform target)
    {
        // A target without a Label gets no tween; if no target has one, Rebuild reports completion
        // at once.
        if (!target.SceneObject.TryGet<Label>(out var text))
        {
            return null;
        }

        var (from, to) = _type == AppearDisappearEnum.Appear ? (0f, 1f) : (1f, 0f);
        return Steady(text.TweenFade(to, _effectDuration).From(from));
    }
}
