using Fennox.Engine.Timing;

namespace Fennox.Engine.Scenes;

/// <summary>Carries out, at the end of a frame, the removals that were asked for during it.</summary>
internal static class Destruction
{
    private static readonly PriorityQueue<SceneObject, (double Time, long Turn)> DoomedObjects = new();
    private static readonly Queue<Component> DoomedComponents = new();
    private static long _requests;

    public static void Schedule(SceneObject target, float delay) =>
        DoomedObjects.Enqueue(target, (Clock.ExactTime + delay, _requests++));

    public static void Schedule(Component target) => DoomedComponents.Enqueue(target);

    public static void Sweep()
    {
        while (DoomedComponents.TryDequeue(out var component))
        {
            End([component]);
            component.SceneObject.Detach(component);
        }

        while (DoomedObjects.TryPeek(out _, out var due) && due.Time <= Clock.ExactTime)
        {
            DestroyNow([DoomedObjects.Dequeue()]);
        }
    }

    /// <summary>Destroys whole trees together: all are disabled before any is told, and told before any is gone.</summary>
    public static void DestroyNow(IReadOnlyList<SceneObject> roots)
    {
        var living = roots.Where(root => !root.IsDying).ToList();
        var components = new List<Component>();
        foreach (var root in living)
        {
            root.BeginDying();
            root.CollectInChildren(components, includeInactive: true);
        }

        End(components);

        // From the last, because siblings leave their list cheapest from its end.
        living.Reverse();
        living.ForEach(root => root.FinishDying());
    }

    private static void End(List<Component> components)
    {
        components.ForEach(component => component.BeginEnding());
        components.ForEach(component => component.CallDestroy());
        components.ForEach(component => component.MarkDestroyed());
    }
}
