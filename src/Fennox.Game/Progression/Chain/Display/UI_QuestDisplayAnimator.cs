/*
 * Answers the quest display's Shown and Hidden events by scaling one transform up or down. The
 * parent object is switched on before it grows and off only once it has finished shrinking, so
 * both movements can be seen.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using VelmorGames.TweenExtensions;

namespace Fennox.Progression;

/// <summary>Scales the quest display in for each quest, and out after its claim.</summary>
public sealed class UI_QuestDisplayAnimator : Component
{
    [Authored]
    internal SceneObject _questParentObject = null!;

    [Authored]
    internal Transform _animatedTransform = null!;

    [Authored]
    internal UI_QuestDisplay _questDisplay = null!;

    [Authored]
    internal ObjectScaleTweenSettings _scaleUpSettings = new() { EndScale = Vector3.One };

    [Authored]
    internal ObjectScaleTweenSettings _scaleDownSettings = new() { EndScale = Vector3.Zero };

    /// <summary>
    /// Shared by both directions: each kills the other's tween before starting its own, so two
    /// tweens never pull the same scale in opposite ways.
    /// </summary>
    private Tween? _scaleTween;

    /// <summary>
    /// Starts hidden without an animation; the first Shown event switches the object on.
    /// </summary>
    protected override void OnWake() => _questParentObject.SetActive(false);

    protected override void OnEnable()
    {
        _questDisplay.Shown += ScaleUp;
        _questDisplay.Hidden += ScaleDown;
    }

    protected override void OnDisable()
    {
        _questDisplay.Shown -= ScaleUp;
        _questDisplay.Hidden -= ScaleDown;
    }

    private void ScaleUp()
    {
        // A scale-down still under way would hide the new quest when it ends.
        _scaleTween?.Kill();
        _questParentObject.SetActive(true);
        _scaleTween = _animatedTransform.DOScale(_scaleUpSettings);
    }

    private void ScaleDown()
    {
        _scaleTween?.Kill();
        _scaleTween = _animatedTransform
            .DOScale(_scaleDownSettings)
            .OnComplete(() => _questParentObject.SetActive(false));
    }
}
