using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>The base of triggers that decide in their own code what counts as entering and leaving.</summary>
public abstract class TriggerEventsInvokerBase : Component
{
    public event Action? OnEnter;
    public event Action? OnExit;

    protected void RaiseEnterEvent() => OnEnter?.Invoke();

    protected void RaiseExitEvent() => OnExit?.Invoke();
}
