/*
 * Builds a delayed, eased tween of a rectangle's anchored position between two authored points. A
 * target that is not a UiRect yields null, which UIFXBase.Rebuild leaves out.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>An effect that slides rectangles from one anchored position to another.</summary>
public abstract class UIFXSlide : UIFXBase
{
    [Authored]
    internal Ease _ease;

    [Authored]
    internal Vector2 _startPosition;

    [Authored]
    internal Vector2 _endPosition;

    protected override Tween? BuildTween(Transform target) =>
        (target as UiRect)
            ?.TweenAnchoredPosition(_endPosition, _effectDuration)
            .From(_startPosition)
            .WithEase(_ease)
            .WithDelay(_delay);
}
