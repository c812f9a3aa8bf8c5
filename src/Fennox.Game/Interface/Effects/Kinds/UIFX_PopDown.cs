using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Slides rectangles out of view, and leaves them exactly at the end position whatever the ease.</summary>
public sealed class UIFX_PopDown : UIFXSlide
{
    protected override Tween? BuildTween(Transform target) =>
        base.BuildTween(target)?.OnComplete(() => ((UiRect)target).AnchoredPosition = _endPosition);
}
