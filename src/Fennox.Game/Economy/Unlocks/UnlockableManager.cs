/*
 * Builds one live object per valid database entry at wake, from the entry's default and the saved
 * state, and then links the entries by their dependencies. Other code works through static methods
 * that find the current instance and look the entry up by GUID; with no instance they do nothing,
 * or answer false. An unlock request changes the entry first, which may unlock dependents in the
 * same call, and then raises the request events. When SaveManager raises OnUpload, the state of
 * all live objects is written back.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>The level's one authority on what is unlocked: it loads, propagates, announces and saves that state.</summary>
[RunOrder(ExecutionOrder.UnlockableDatabase)]
public sealed partial class UnlockableManager : Singleton<UnlockableManager>
{
    private const string _saveSystemKey = "unlockableData";

    [Authored]
    internal UnlockableDatabase _unlockableDatabase = null!;

    private readonly Dictionary<string, UnlockableLiveObject> _liveObjects = [];
    /// <summary>
    /// Held by the instance, so its subscribers go with the manager; the static events keep theirs
    /// until they are removed.
    /// </summary>
    private Action<ObjectUnlockEventArgs>? _objectUnlocked;

    /// <summary>Raised on every unlock request, even a repeated one, but not for unlocks through dependencies.</summary>
    public static event Action? ObjectUnlocked;

    /// <inheritdoc cref="ObjectUnlocked"/>
    public static event Action<ObjectUnlockEventArgs>? ObjectUnlockedArgs;

    private static UnlockableManager? Live => HasInstance ? Instance : null;

    public static bool IsObjectUnlocked(string guid) => Live?.GetLiveObject(guid) is { IsUnlocked: true };

    public static void UnlockObject(string guid)
    {
        if (Live is not { } manager || manager.GetLiveObject(guid) is not { } unlockable)
        {
            return;
        }

        // Comes first so that handlers of the events below find this object, and the dependents it
        // releases, unlocked already.
        unlockable.Unlock();

        var args = new ObjectUnlockEventArgs(unlockable.Name, unlockable.Guid, unlockable.EventGroupId);
        manager._objectUnlocked?.Invoke(args);
        ObjectUnlocked?.Invoke();
        ObjectUnlockedArgs?.Invoke(args);
    }

    /// <summary>The callback never runs for an object that is unlocked already: ask <see cref="IsObjectUnlocked"/> first.</summary>
    public static void SubscribeToUnlockEvent(string guid, Action callback) =>
        Live?.GetLiveObject(guid)?.Unlocked += callback;

    public static void UnsubscribeToUnlockEvent(string guid, Action callback) =>
        Live?.GetLiveObject(guid)?.Unlocked -= callback;

    /// <summary>Hears every unlock request until the level is left.</summary>
    public static void SubscribeToUnlockEvent(Action<ObjectUnlockEventArgs> callback) =>
        Live?._objectUnlocked += callback;

    public static void UnsubscribeToUnlockEvent(Action<ObjectUnlockEventArgs> callback) =>
        Live?._objectUnlocked -= callback;

    protected override void OnWake()
    {
        base.OnWake();
        // Loads before subscribing, since an upload in between would save an empty set over the
        // player's progress.
        LoadFromDatabase();
        SaveManager.OnUpload += SaveToDatabase;
    }

    protected override void OnDestroy() => SaveManager.OnUpload -= SaveToDatabase;

    private void LoadFromDatabase()
    {
        // All live objects must exist before the first group is built: a member not found then is
        // null in its group for good.
        CreateLiveObjects(
            SaveManager.Download<Dictionary<string, UnlockableObjectSaveData>>(_saveSystemKey) ?? []
        );

        // Order does not matter: groups built early wait for their members, groups built late read them.
        foreach (var unlockable in _liveObjects.Values)
        {
            unlockable.SetDependencies(GetUnlockableGroupCollection(unlockable.Entry));
        }
    }

    private void CreateLiveObjects(Dictionary<string, UnlockableObjectSaveData> saveData)
    {
        foreach (var entry in _unlockableDatabase.Unlockables)
        {
            // Of several entries with one GUID, the first is kept and the others are skipped.
            if (string.IsNullOrEmpty(entry.Guid) || _liveObjects.ContainsKey(entry.Guid))
            {
                VelmorLogger.LogError("Error: Unlockable id is empty or multiple ids match", this);
                continue;
            }

            // A GUID missing from the save yields a default struct, so Unlocked is false; a
            // default in the database wins over a saved false.
            var isUnlocked = entry.UnlockedByDefault || saveData.GetValueOrDefault(entry.Guid).Unlocked;
            _liveObjects.Add(entry.Guid, new UnlockableLiveObject(entry, isUnlocked));
        }
    }

    private UnlockableGroupCollection GetUnlockableGroupCollection(
        UnlockableDatabase.UnlockableDataObject entry
    ) => new(Array.ConvertAll(entry.Dependencies, GetUnlockableGroup));

    private UnlockableGroup GetUnlockableGroup(UnlockableDatabase.UnlockableDataObjectIdsArray group) =>
        new(Array.ConvertAll(group.UnlockableIds, member => GetLiveObject(member.Id)));

    private UnlockableLiveObject? GetLiveObject(string guid)
    {
        if (!_liveObjects.TryGetValue(guid, out var unlockable))
        {
            VelmorLogger.LogError($"Unlockable with guid:[{guid}] was not found!", this);
        }

        return unlockable;
    }

    private void SaveToDatabase()
    {
        // Takes in unlocks by default and by dependency too, so these hold even if the content
        // later changes; saved GUIDs no longer in the database are dropped.
        var saveData = _liveObjects.ToDictionary(pair => pair.Key, pair => pair.Value.GetSaveData());
        SaveManager.Upload(_saveSystemKey, saveData);
    }

    /// <summary>The saved form of one unlockable.</summary>
    public struct UnlockableObjectSaveData
    {
        public bool Unlocked;
    }
}
