using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>A line of actors in which the one at the front walks up, acts, and makes way for the next.</summary>
public abstract class ActorQueue<TQueueActor> : Component
    where TQueueActor : QueueActor
{
    [Authored]
    internal float _delayAfterActorReachesDestination = 0.1f;

    [Authored]
    internal float _delayAfterActorFinishesActing = 0.1f;

    private readonly Queue<TQueueActor> _actorQueue = new();
    private bool _currentActorReachedDestination;
    private bool _currentActorFinishedActing;

    /// <summary>While paused, the front actor still walks up but does not act.</summary>
    public virtual bool IsPaused { get; set; }

    /// <summary>Whether anyone waits behind the front.</summary>
    public bool HasActors => _actorQueue.Count > 0;

    /// <summary>The actor at the front; it stays set after acting, until the next is taken.</summary>
    protected TQueueActor? CurrentActor { get; private set; }

    public virtual void Join(TQueueActor actor)
    {
        _actorQueue.Enqueue(actor);
        OnNewActorJoinedQueue(actor);
    }

    protected override void OnStart() => StartRoutine(Serve());

    protected abstract void OnBeforeCurrentActorActs();

    protected virtual void OnCurrentActorBeganActing() { }

    /// <summary>Gives an actor its place, 0 being the front.</summary>
    protected abstract void OnUpdateActorData(int actorIndex, TQueueActor actor);

    protected virtual void OnCurrentActorReachedDestination()
    {
        CurrentActor!.DestinationReached -= OnCurrentActorReachedDestination;
        _currentActorReachedDestination = true;
    }

    protected virtual void OnCurrentActorFinishedActing()
    {
        CurrentActor!.ActionFinished -= OnCurrentActorFinishedActing;
        _currentActorFinishedActing = true;
    }

    protected virtual void OnNewActorJoinedQueue(TQueueActor actor) =>
        OnUpdateActorData(CurrentActor is null ? _actorQueue.Count - 1 : _actorQueue.Count, actor);

    protected virtual void UpdateEveryActorData()
    {
        var place = 0;
        foreach (var actor in _actorQueue)
        {
            OnUpdateActorData(place++, actor);
        }
    }

    private IEnumerator Serve()
    {
        while (true)
        {
            _currentActorReachedDestination = false;
            _currentActorFinishedActing = false;
            yield return Wait.Until(() => HasActors);

            UpdateEveryActorData();
            CurrentActor = _actorQueue.Dequeue();
            yield return TakeTurn(CurrentActor);
        }
    }

    private IEnumerator TakeTurn(TQueueActor actor)
    {
        actor.DestinationReached += OnCurrentActorReachedDestination;
        yield return Wait.Until(() => _currentActorReachedDestination);
        yield return Wait.Seconds(_delayAfterActorReachesDestination);
        yield return Wait.While(() => IsPaused);

        actor.ActionFinished += OnCurrentActorFinishedActing;
        OnBeforeCurrentActorActs();
        yield return Wait.While(() => IsPaused);

        OnCurrentActorBeganActing();
        actor.Act();
        yield return Wait.Until(() => _currentActorFinishedActing);
        yield return Wait.Seconds(_delayAfterActorFinishesActing);
    }
}
