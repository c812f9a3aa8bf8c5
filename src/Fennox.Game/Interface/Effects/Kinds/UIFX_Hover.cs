using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Interface;

/// <summary>Slides rectangles back and forth for ever.</summary>
public sealed class UIFX_Hover : UIFXSlide
{
    protected override Tween? BuildTween(Transform target) =>
        base.BuildTween(target)?.WithLoops(Tween.Forever, LoopMode.Yoyo);
}
