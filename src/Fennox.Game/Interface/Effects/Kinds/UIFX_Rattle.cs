using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Interface;

/// <summary>Lifts objects, rattles them and sets them down again, every few seconds for ever.</summary>
public sealed class UIFX_Rattle : UIFXBase
{
    [Authored]
    internal float _moveUpDistance = 2f;

    [Authored]
    internal float _moveDuration = 0.2f;

    [Authored]
    internal float _rattleAngle = 10f;

    [Authored]
    internal float _rattleDuration = 0.1f;

    [Authored]
    internal float _pauseDuration = 4f;

    protected override void AnimateObject()
    {
        // A hidden object may not have been laid out, so its resting height is not known yet.
        if (IsBuilt || _objectsToAnimate.All(target => target.SceneObject.IsActive))
        {
            base.AnimateObject();
        }
    }

    protected override Tween BuildTween(Transform target)
    {
        var restingHeight = target.LocalPosition.Y;

        return new Sequence(target)
            .AppendInterval(_delay)
            .Append(target.TweenLocalMoveY(restingHeight + _moveUpDistance, _moveDuration))
            .Append(Tilt(target, _rattleAngle))
            .Append(Tilt(target, -_rattleAngle))
            .Append(Tilt(target, _rattleAngle))
            .Append(Tilt(target, 0f))
            .Append(target.TweenLocalMoveY(restingHeight, _moveDuration).WithEase(Ease.InQuad))
            .AppendInterval(_pauseDuration)
            .WithLoops(Tween.Forever);
    }

    private Tween Tilt(Transform target, float angle) =>
        target.TweenLocalRotate(new Vector3(0f, 0f, angle), _rattleDuration).WithEase(Ease.InOutSine);
}
