namespace Fennox.Workers;

/// <summary>A queue whose actors are led along its path.</summary>
public abstract class ActorQueuePathBase<TQueueActor> : ActorQueueBase<TQueueActor>
    where TQueueActor : QueueActorPathBase
{
    protected override void OnUpdateActorData(int actorIndex, TQueueActor actor) =>
        actor.UpdateDistanceOnPath(GetActorDistanceByIndex(actorIndex));
}
