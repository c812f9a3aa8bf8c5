using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Someone who waits in a queue and does something at its front.</summary>
public abstract class QueueActor : Component
{
    public event Action? ActionStarted;

    public event Action? ActionFinished;

    public event Action? DestinationReached;

    /// <summary>Must end with <see cref="RaiseActionFinishedEvent"/>, now or later, or the queue stops for good.</summary>
    public abstract void Act();

    protected virtual void RaiseDestinationReachedEvent() => DestinationReached?.Invoke();

    protected virtual void RaiseActionFinishedEvent() => ActionFinished?.Invoke();

    protected virtual void RaiseActionStartedEvent() => ActionStarted?.Invoke();
}
