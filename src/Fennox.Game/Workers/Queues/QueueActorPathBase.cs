/*
 * Hands the distance given by the queue to the path follower, and passes the follower's arrival on
 * as DestinationReached, which the queue awaits before the front actor acts.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>An actor that follows the queue's path to its place.</summary>
public abstract class QueueActorPathBase : QueueActor
{
    [Authored]
    internal BezierPathFollower _bezierPathFollower = null!;

    public virtual void UpdateDistanceOnPath(float distance) =>
        _bezierPathFollower.SetDesiredDistanceOnPath(distance);

    protected override void OnEnable() =>
        _bezierPathFollower.DestinationReached += OnCharacterControllerReachedDestination;

    /// <summary>
    /// Arrivals while this component is disabled are not passed on.
    /// </summary>
    protected override void OnDisable() =>
        _bezierPathFollower.DestinationReached -= OnCharacterControllerReachedDestination;

    protected virtual void OnCharacterControllerReachedDestination() => RaiseDestinationReachedEvent();
}
