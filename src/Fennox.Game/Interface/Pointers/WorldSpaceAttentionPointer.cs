/*
 * Splits the arrow's motion over two transforms: this component's own sits at the target, and a
 * child bobs in local space through an endless tween. That way OnFrame can move the whole marker
 * along without disturbing the bobbing. SetTarget starts both, and ClearTarget stops and hides
 * them.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>An arrow that bobs above its target.</summary>
public sealed class WorldSpaceAttentionPointer : WorldSpaceAttentionPointerBase
{
    [Authored]
    internal Transform _animatedPointerTransform = null!;

    [Authored]
    internal Vector3 _animationOffset = Vector3.Up;

    [Authored]
    internal float _animationDuration = 0.5f;

    [Authored]
    internal Ease _animationEase = Ease.InOutSine;

    [Authored]
    internal Label _attentionText = null!;

    private bool _followTarget;

    public Transform? Target { get; private set; }

    public override void SetTarget(AttentionPointerSettings settings)
    {
        // Ends the earlier endless tween first, as two would fight over the same transform. It
        // also leaves everything hidden if the new target is gone.
        ClearTarget();
        if (settings.TargetTransform.IsGone())
        {
            return;
        }

        Target = settings.TargetTransform;
        _followTarget = settings.Follow;
        Transform.Position = Target.Position;

        _attentionText.Text = settings.Text;
        _attentionText.SceneObject.SetActive(!string.IsNullOrEmpty(settings.Text));

        _animatedPointerTransform.SceneObject.SetActive(true);
        // With an offset of 2 upwards and the default animation values, the arrow swings between
        // heights 2 and 3, taking half a second each way.
        _animatedPointerTransform
            .TweenLocalMove(settings.PointerOffset + _animationOffset, _animationDuration)
            .From(settings.PointerOffset)
            .WithEase(_animationEase)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    public override void ClearTarget()
    {
        Target = null;
        _attentionText.SceneObject.SetActive(false);
        _animatedPointerTransform.SceneObject.SetActive(false);
        _animatedPointerTransform.KillTweens();
    }

    protected override void OnFrame()
    {
        // Without following, the arrow stays where the target was when it was set.
        if (_followTarget && Target.IsAlive())
        {
            Transform.Position = Target.Position;
        }
    }
}
