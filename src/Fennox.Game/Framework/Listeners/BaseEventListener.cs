/*
 * Runs a derived listener's subscribe and unsubscribe methods at the pair of lifecycle moments
 * that content picked. Wake, enable and start each offer their own mode to SubscribeIf, and only
 * the matching one subscribes. A derived class that overrides one of these lifecycle methods must
 * call the base, or its pairing breaks.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>The base of listeners that let content choose for how long they are subscribed.</summary>
public abstract class BaseEventListener : Component
{
    [Authored]
    internal EventSubscribeMethod _subscribeMethod = EventSubscribeMethod.EnableDisable;

    public enum EventSubscribeMethod
    {
        WakeDestroy = 0,
        StartDestroy = 1,
        EnableDisable = 2,
    }

    protected abstract void SubscribeToEvents();

    protected abstract void UnsubscribeToEvents();

    protected override void OnWake() => SubscribeIf(EventSubscribeMethod.WakeDestroy);

    protected override void OnEnable() => SubscribeIf(EventSubscribeMethod.EnableDisable);

    protected override void OnStart() => SubscribeIf(EventSubscribeMethod.StartDestroy);

    protected override void OnDisable()
    {
        if (_subscribeMethod == EventSubscribeMethod.EnableDisable)
        {
            UnsubscribeToEvents();
        }
    }

    protected override void OnDestroy()
    {
        // Covers both WakeDestroy and StartDestroy, which differ only in when they subscribe.
        if (_subscribeMethod != EventSubscribeMethod.EnableDisable)
        {
            UnsubscribeToEvents();
        }
    }

    private void SubscribeIf(EventSubscribeMethod method)
    {
        if (_subscribeMethod == method)
        {
            SubscribeToEvents();
        }
    }
}
