/*
 * Turns a place number into a distance along the path, and that into a point and a direction, so
 * that walking and path-led queues share one spacing rule.
 */
using Fennox.Engine.Navigation;
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>A queue whose places lie along a path, the front at its end.</summary>
public abstract class ActorQueueBase<TQueueActor> : ActorQueue<TQueueActor>
    where TQueueActor : QueueActor
{
    [Authored]
    internal BezierPath _pathCreator = null!;

    [Authored]
    internal float _distanceBetweenActors = 3f;

    [Authored]
    internal float _stoppingDistance = 0.001f;

    /// <summary>
    /// On a path of length 20 with the default values, place 0 lies at 19.999 and place 2 at
    /// 13.999.
    /// </summary>
    protected virtual float GetActorDistanceByIndex(int index) =>
        _pathCreator.Length - _stoppingDistance - _distanceBetweenActors * index;

    protected virtual Vector3 GetActorPositionByIndex(int index) =>
        _pathCreator.PointAt(GetActorDistanceByIndex(index));

    protected virtual Vector3 GetActorDirectionByIndex(int index) =>
        _pathCreator.DirectionAt(GetActorDistanceByIndex(index));
}
