using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Orvella.Shell;

namespace Orvella.Analytics;

/// <summary>Passes each event of one family to that family's handlers, one for each channel.</summary>
public abstract class EventDelegator<T> : IEventDelegator
    where T : IEventHandler
{
    private List<T>? _handlers;

    public virtual void Init()
    {
        if (_handlers is not null)
        {
            return;
        }

        _handlers = [];
        TryAddDummyHandler();

        // A test build under another package id must stay out of the live game's figures.
        var debugName = $"EventDelegator<{typeof(T).Name}>";
        if (Host.PackageId != BuildSetting.BundleId)
        {
            DebugLogger.Log(debugName, nameof(Init), "... bundleId: " + BuildSetting.BundleId);
            return;
        }

        DebugLogger.Log(debugName, nameof(Init), "OK. bundleId: " + BuildSetting.BundleId);
        TryAddGameStatsHandler();
        TryAddBackendHandler();
        TryAddAttribution();
        TryAddAltAttribution();
        TryAddFunnel();
        TryAddABService();
    }

    public virtual void Release() => _handlers = null;

    protected virtual void TryAddDummyHandler() { }

    protected virtual void TryAddGameStatsHandler() { }

    protected virtual void TryAddBackendHandler() { }

    protected virtual void TryAddAttribution() { }

    protected virtual void TryAddAltAttribution() { }

    protected virtual void TryAddFunnel() { }

    protected virtual void TryAddABService() { }

    protected void Add(T handler) => _handlers?.Add(handler);

    /// <summary>A channel that fails troubles neither the other channels nor the caller.</summary>
    protected void FanOut(Action<T> send) => _handlers?.ForEach(handler => Guard.Run(send, handler));
}
