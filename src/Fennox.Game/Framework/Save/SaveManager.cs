using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using SaveSystem.Internal;

namespace Fennox.Framework;

/// <summary>Reads and writes saved values, and saves on a timer, on pause and before every scene load.</summary>
[RunOrder(ExecutionOrder.SaveManager)]
public sealed class SaveManager : Singleton<SaveManager>
{
    /// <summary>The database of the level being played, or the global one before any level has loaded.</summary>
    public const int DefaultDatabase = -1;
    public const int GlobalDatabase = 0;

    [Authored]
    internal bool _autoSave = true;

    [Authored]
    internal float _saveIntervalSeconds = 1f;

    private Action? _onUpload;
    private bool _dirty;
    private bool _suspended;
    private bool _savePostponed;

    /// <summary>Raised before every write: each saving component uploads its current state.</summary>
    public static event Action OnUpload
    {
        add => _instance._onUpload += value;
        remove
        {
            if (HasInstance)
            {
                _instance._onUpload -= value;
            }
        }
    }

    public static void Upload(string key, object? saveObject, int databaseId = DefaultDatabase)
    {
        MarkDirty();
        InternalSaveHandler.Upload(key, saveObject, databaseId);
    }

    public static T? Download<T>(string key, int databaseId = DefaultDatabase) =>
        InternalSaveHandler.Download<T>(key, databaseId);

    public static bool TryDownload<T>(
        string key,
        [NotNullWhen(true)] out T? savedObject,
        int databaseId = DefaultDatabase
    ) => InternalSaveHandler.TryDownload(key, out savedObject, databaseId);

    /// <summary>Removes a key. This alone triggers no autosave; it is written with the next save.</summary>
    public static void Delete(string key, int databaseId = DefaultDatabase) =>
        InternalSaveHandler.Delete(key, databaseId);

    public static void MarkDirty() => _instance._dirty = true;

    public static void ForceSave() => _instance.UploadDataAndSaveToStorage();

    public static void SetDefaultDatabase(int defaultDatabaseId) =>
        InternalSaveHandler.SetDefaultDatabase(defaultDatabaseId);

    public static void ClearSaveData() => InternalSaveHandler.ClearSaveData();

    /// <summary>Postpones every save until the scene load under way has completed.</summary>
    internal static void SuspendUntilSceneLoaded() => _instance._suspended = true;

    protected override void OnStart()
    {
        SetUpAutoSaveLoop();
        SceneLoader.BeforeLoadScene += UploadDataAndSaveToStorage;
        SceneLoader.LoadingCompleted += ResumeSaving;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            UploadDataAndSaveToStorage();
        }
    }

    protected override void OnDestroy()
    {
        SceneLoader.BeforeLoadScene -= UploadDataAndSaveToStorage;
        SceneLoader.LoadingCompleted -= ResumeSaving;
    }

    private void SetUpAutoSaveLoop()
    {
        if (_autoSave)
        {
            StartRoutine(AutoSaveLoop());
        }
    }

    private IEnumerator AutoSaveLoop()
    {
        var interval = Wait.RealSeconds(_saveIntervalSeconds);
        while (true)
        {
            yield return interval;

            if (_dirty)
            {
                UploadDataAndSaveToStorage();
            }
        }
    }

    private void UploadDataAndSaveToStorage()
    {
        _savePostponed = _suspended;
        if (_savePostponed)
        {
            return;
        }

        // One failing component must not cost the player everything else.
        foreach (var upload in Delegate.EnumerateInvocationList(_onUpload))
        {
            Guard.Run(upload);
        }

        _dirty = false;
        InternalSaveHandler.SaveToStorage();
    }

    private void ResumeSaving()
    {
        _suspended = false;
        if (_savePostponed)
        {
            UploadDataAndSaveToStorage();
        }
    }
}
