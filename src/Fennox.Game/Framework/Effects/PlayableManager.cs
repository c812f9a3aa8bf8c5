using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Keeps a pool for each one-shot effect of the level, and hands effects out by id.</summary>
[RunOrder(ExecutionOrder.ObjectPools)]
public sealed partial class PlayableManager : Singleton<PlayableManager>
{
    [Authored]
    internal PlayablePooledObjectDatabase _objectPoolDatabase = null!;

    [Authored]
    internal List<PlayableIdToDefaultParent> _defaultParentList = [];

    private readonly Dictionary<string, PlayableObjectPool> _publicObjectPools = [];

    public static void PlayAtPosition(string key, Vector3 position)
    {
        if (!HasInstance)
        {
            VelmorLogger.LogWarning("PlayableManager has not yet been initialized");
            return;
        }

        if (GetPool(key) is not { } pool)
        {
            VelmorLogger.LogWarning($"Playable object not found with key: {key}");
            return;
        }

        pool.PlayAtPosition(position);
    }

    /// <summary>Takes an effect for the caller to place, set up and play; none for an unknown id.</summary>
    public static PlayablePooledObject? GetPlayable(string key) => GetPool(key)?.GetObject();

    /// <inheritdoc cref="GetPlayable(string)"/>
    public static T? GetPlayable<T>(string key)
        where T : PlayablePooledObject => (T?)GetPlayable(key);

    /// <summary>The pool of an id, for frequent callers to keep; none for an unknown id or without a manager.</summary>
    public static PlayableObjectPool? GetPool(string key) =>
        HasInstance ? _instance._publicObjectPools.GetValueOrDefault(key) : null;

    protected override void OnWake()
    {
        base.OnWake();

        foreach (var entry in _objectPoolDatabase.Entries)
        {
            AddPool(entry);
        }
    }

    private void AddPool(PlayablePooledObjectEntry entry)
    {
        if (entry.MaxSize < 1)
        {
            VelmorLogger.LogError(
                $"Playable object {entry.Key} needs a maximum pool size of at least 1",
                this
            );
            return;
        }

        var parent = _defaultParentList.Find(item => item.PlayableId == entry.Key).DefaultParent;
        if (!_publicObjectPools.TryAdd(entry.Key, new PlayableObjectPool(entry, parent)))
        {
            VelmorLogger.LogError($"Playable object {entry.Key} is listed more than once", this);
        }
    }

    /// <summary>Where the copies of one effect are kept, such as the canvas of an interface effect.</summary>
    public readonly record struct PlayableIdToDefaultParent(string PlayableId, Transform? DefaultParent);
}
