namespace Fennox.Framework;

/// <summary>Runs actions later, whether or not whoever asked for them is still around.</summary>
public sealed class DelayedAction : Singleton<DelayedAction>
{
    private const string ERROR_FORMAT = "Exception was thrown while executing action, Exception: {0}";

    private readonly Queue<Action?> _nextUpdateActions = new();

    /// <summary>Queues an action. One queued by another queued action runs in that same frame.</summary>
    public static void ExecuteOnNextUpdate(Action? action)
    {
        if (IsReady())
        {
            _instance._nextUpdateActions.Enqueue(action);
        }
    }

    /// <summary>Runs an action after some game time, and never before the next frame.</summary>
    public static void ExecuteInSeconds(float delay, Action? action)
    {
        if (action is not null && IsReady())
        {
            _instance.InvokeDelayed(action, delay);
        }
    }

    protected override void OnFrame()
    {
        while (_nextUpdateActions.TryDequeue(out var action))
        {
            try
            {
                action?.Invoke();
            }
            catch (Exception error)
            {
                VelmorLogger.LogError(string.Format(ERROR_FORMAT, error.Message));
            }
        }
    }

    private static bool IsReady()
    {
        if (!HasInstance)
        {
            VelmorLogger.LogWarning("DelayedAction has not yet been initialized");
        }

        return HasInstance;
    }
}
