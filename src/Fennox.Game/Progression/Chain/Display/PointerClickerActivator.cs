/*
 * Starts and stops a tapping hint: Activate shows the finger and pulses the button without end, so
 * the pulse lasts until Deactivate is called.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using VelmorGames.TweenExtensions;

namespace Fennox.Progression;

/// <summary>Shows a tapping finger over a pulsing button.</summary>
public sealed class PointerClickerActivator : Component
{
    [Authored]
    internal SceneObject _fingerClickAnimation = null!;

    [Authored]
    internal Transform _buttonTransform = null!;

    [Authored]
    internal ObjectScaleTweenSettings _buttonScaleSettings = new();

    public void Activate()
    {
        _fingerClickAnimation.SetActive(true);
        _buttonTransform.DOScale(_buttonScaleSettings).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    public void Deactivate()
    {
        _fingerClickAnimation.SetActive(false);
        // Killing the tween comes first, or it would go on writing the scale. It can stop at any
        // size in the pulse, so the scale is then put back to one.
        _buttonTransform.KillTweens();
        _buttonTransform.LocalScale = Vector3.One;
    }
}
