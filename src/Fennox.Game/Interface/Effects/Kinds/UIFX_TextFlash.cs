using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Turns texts from the colour they had at the first play to another.</summary>
public sealed class UIFX_TextFlash : UIFXBase
{
    [Authored]
    internal Color _flashColor = Color.White;

    protected override Tween BuildTween(Transform target) =>
        Steady(target.SceneObject.Require<Label>().TweenColor(_flashColor, _effectDuration));
}
