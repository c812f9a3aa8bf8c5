/*
 * Stores the place and facing that the queue hands out, and lets the character controller do the
 * walking. The controller's arrival starts the turn and is passed on as DestinationReached, which
 * the queue awaits before the front actor acts.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Workers;

/// <summary>An actor that walks to its place and then turns to face along the queue.</summary>
public abstract class QueueActorNavmeshBase : QueueActor
{
    [Authored]
    internal CharacterControllerDestinationBase _characterController = null!;

    [Authored]
    internal float _lookRotationAdjustDuration = 0.2f;

    private Quaternion _standingRotation = Quaternion.Identity;
    private Tween? _standingRotationTween;

    public virtual void UpdateDestination(Vector3 destination)
    {
        // A turn left over from the last place would go on rotating the body during the new walk.
        _standingRotationTween?.Kill();
        _characterController.SetDestination(destination);
    }

    /// <summary>
    /// Only stored here; it takes effect at the next arrival.
    /// </summary>
    public virtual void UpdateLookDirection(Vector3 direction) =>
        _standingRotation = Quaternion.Facing(direction);

    protected override void OnEnable() =>
        _characterController.DestinationReached += OnCharacterControllerReachedDestination;

    protected override void OnDisable() =>
        _characterController.DestinationReached -= OnCharacterControllerReachedDestination;

    protected virtual void OnCharacterControllerReachedDestination()
    {
        _standingRotationTween = _characterController.Transform.TweenRotate(
            _standingRotation,
            _lookRotationAdjustDuration
        );
        // Raised as the turn starts, not when it ends.
        RaiseDestinationReachedEvent();
    }
}
