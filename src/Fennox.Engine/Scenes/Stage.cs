using System.Runtime.InteropServices;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Scenes;

/// <summary>The list of scenes, the one that is loaded, and the objects that are alive.</summary>
public static class Stage
{
    private static readonly List<Scene> Known = [];
    private static readonly Queue<SceneLoad> Loads = new();

    /// <summary>Raised once a run, after the first scene has woken and before it starts.</summary>
    public static event Action? FirstSceneWoke;

    /// <summary>Raised after any scene has woken and before it starts.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    public static IReadOnlyList<Scene> Scenes => Known;

    public static Scene? Current { get; private set; }

    public static bool IsLoading => Loads.Count > 0;

    public static ReadOnlySpan<Transform> Roots => CollectionsMarshal.AsSpan(RootTransforms);

    internal static List<Transform> RootTransforms { get; } = [];

    /// <summary>Appends a scene to the list. Every root object that <paramref name="build"/> makes belongs to it.</summary>
    public static void Register(string name, Action build) => Known.Add(new Scene(name, Known.Count, build));

    /// <summary>The scene's place in the list, or -1.</summary>
    public static int IndexOf(string name) => Known.FindIndex(scene => scene.Name == name);

    /// <summary>Replaces the scene inside this call. From within a frame, use <see cref="BeginLoad(int)"/>.</summary>
    public static void Load(int index) => Activate(SceneAt(index));

    public static void Load(string name) => Activate(SceneNamed(name));

    /// <summary>Replaces the scene at the beginning of a later frame.</summary>
    public static SceneLoad BeginLoad(int index) => Enqueue(SceneAt(index));

    public static SceneLoad BeginLoad(string name) => Enqueue(SceneNamed(name));

    /// <summary>Every component of a class or interface, in run order. This walks the whole scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            if (includeInactive || root.SceneObject.IsActive)
            {
                root.SceneObject.CollectInChildren(found, includeInactive);
            }
        }

        found.Sort((a, b) => Component.ByRunOrder((Component)(object)a, (Component)(object)b));
        return found;
    }

    /// <summary>The first of <see cref="FindAll"/>.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    internal static void AdvanceLoading()
    {
        if (!Loads.TryPeek(out var load))
        {
            return;
        }

        load.Advance();
        if (load.IsDone)
        {
            Loads.Dequeue();
        }
    }

    internal static void Activate(Scene scene)
    {
        var previous = Current;
        if (previous is not null)
        {
            DestroyRoots(root => !root.IsKeptAcrossScenes);
            Guard.Run(SceneUnloaded, previous);
        }

        Current = scene;
        Clock.MarkSceneLoad();
        Construction.Build(() => Guard.Run(scene.Build, scene.Name));

        if (previous is null)
        {
            Guard.Run(FirstSceneWoke);
        }

        Guard.Run(SceneLoaded, scene);
    }

    internal static void DestroyEverything() => DestroyRoots(_ => true);

    private static void DestroyRoots(Func<SceneObject, bool> isDoomed) =>
        Destruction.DestroyNow([.. RootTransforms.Select(root => root.SceneObject).Where(isDoomed)]);

    private static SceneLoad Enqueue(Scene scene)
    {
        var load = new SceneLoad(scene);
        Loads.Enqueue(load);
        return load;
    }

    private static Scene SceneAt(int index) =>
        Known.ElementAtOrDefault(index) ?? throw new ArgumentException($"There is no scene {index}.");

    private static Scene SceneNamed(string name) =>
        Known.Find(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene named {name}.");
}
