using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Runs actions handed in from any thread on the main thread, in their order.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly Queue<Action> _executionQueue = new();
    private static MainThreadDispatcher? _instance;

    /// <summary>The first call must come from the main thread, because it makes a scene object.</summary>
    public static MainThreadDispatcher Instance()
    {
        if (_instance.IsGone())
        {
            _instance = new SceneObject(nameof(MainThreadDispatcher)).Add(new MainThreadDispatcher());
            _instance.SceneObject.KeepAcrossScenes();
        }

        return _instance;
    }

    public void Enqueue(Action? action)
    {
        if (action is null)
        {
            return;
        }

        lock (_executionQueue)
        {
            _executionQueue.Enqueue(action);
        }
    }

    protected override void OnFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var action))
            {
                action();
            }
        }
    }
}
