using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A manager that exists once: the first to wake wins, and a later one removes its own object.</summary>
[RunOrder(ExecutionOrder.Singleton)]
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    protected static T _instance = null!;

    /// <summary>The manager that took the slot last. Ask <see cref="HasInstance"/> first if there may be none.</summary>
    /// <remarks>
    /// A removed manager stays here until the next one wakes, so that its listeners can unsubscribe in
    /// whatever order a scene is torn down.
    /// </remarks>
    public static T Instance => _instance;

    public static bool HasInstance => _instance.IsAlive();

    protected override void OnWake()
    {
        if (HasInstance)
        {
            SceneObject.Destroy();
            return;
        }

        _instance = (T)this;
    }
}
