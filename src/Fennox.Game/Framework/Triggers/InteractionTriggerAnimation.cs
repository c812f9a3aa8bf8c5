/*
 * Listens to the trigger while enabled and answers each event with a tween to a fixed scale, so
 * the marker follows the latest event.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>Scales a marker up at every enter and down at every exit, without counting who is inside.</summary>
public sealed class InteractionTriggerAnimation : Component
{
    [Authored]
    internal SimpleTrigger _simpleTrigger = null!;

    [Authored]
    internal Transform _scaleTransform = null!;

    [Authored]
    internal float _upScaleDuration = 0.25f;

    [Authored]
    internal float _downScaleDuration = 0.25f;

    [Authored]
    internal Ease _upScaleEase = Ease.InOutSine;

    [Authored]
    internal Ease _downScaleEase = Ease.InOutSine;

    [Authored]
    internal float _upScale = 4f;

    [Authored]
    internal float _downScale = 3f;

    /// <summary>
    /// No scale is set here, so the marker keeps the size it has until the first event.
    /// </summary>
    protected override void OnEnable()
    {
        _simpleTrigger.OnEnter += ScaleUp;
        _simpleTrigger.OnExit += ScaleDown;
    }

    /// <summary>
    /// Mirrors OnEnable; a handler left behind would be added a second time on the next enable and
    /// start two tweens per event.
    /// </summary>
    protected override void OnDisable()
    {
        _simpleTrigger.OnEnter -= ScaleUp;
        _simpleTrigger.OnExit -= ScaleDown;
    }

    private void ScaleUp(SceneObject other) =>
        _scaleTransform.TweenScale(_upScale, _upScaleDuration).WithEase(_upScaleEase);

    private void ScaleDown(SceneObject other) =>
        _scaleTransform.TweenScale(_downScale, _downScaleDuration).WithEase(_downScaleEase);
}
