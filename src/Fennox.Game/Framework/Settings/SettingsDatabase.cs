/*
 * Holds all settings in one dictionary, loaded on wake and completed with the authored defaults. A
 * key is valid only if the save or the defaults contain it; other keys are logged and otherwise
 * ignored. A change reaches the listeners of its key at once, while the whole map is handed to
 * SaveManager when that raises OnUpload.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>The player's settings: texts under text keys, saved as one map.</summary>
public sealed class SettingsDatabase : Singleton<SettingsDatabase>
{
    [Authored]
    internal int _saveDatabaseId = SaveManager.GlobalDatabase;

    [Authored]
    internal string _saveDataKey = "settings";

    [Authored]
    internal SettingsDefaultValuesAssetListHolder _keyToMappingListHolder = null!;

    private readonly Dictionary<string, Action<string>?> _keyChangeListeners = [];
    private Dictionary<string, string?> _saveData = [];

    /// <summary>How analytics groups the settings.</summary>
    public enum SettingsCategory
    {
        GameSettings = 0,
        BasicCustomizationSettings = 1,
        QuizGameSettings = 2,
    }

    /// <summary>
    /// An unknown key and a stored null both give an empty text, so callers never receive null.
    /// </summary>
    public static string Get(string key) => CheckKey(key) ? _instance._saveData[key] ?? "" : "";

    /// <summary>Changes a setting. This alone triggers no autosave; it is written with the next save.</summary>
    public static void Set(string key, string value)
    {
        if (!CheckKey(key))
        {
            return;
        }

        // Stored before the listeners run, so a listener that calls Get sees the new value.
        _instance._saveData[key] = value;
        ListenersOf(key)?.Invoke(value);
    }

    public static void AddChangeListener(string key, Action<string> listener)
    {
        if (CheckKey(key))
        {
            // Combining delegates yields a new one, which must be stored back; a key without
            // listeners starts from null.
            _instance._keyChangeListeners[key] = ListenersOf(key) + listener;
        }
    }

    public static void RemoveChangeListener(string key, Action<string> listener)
    {
        if (HasInstance && CheckKey(key))
        {
            // Removing the last listener leaves null under the key, which Set allows for.
            _instance._keyChangeListeners[key] = ListenersOf(key) - listener;
        }
    }

    /// <summary>Reads the saved settings, gives the others their defaults, and forgets every listener.</summary>
    public void Download()
    {
        _keyChangeListeners.Clear();
        _saveData = SaveManager.Download<Dictionary<string, string?>>(_saveDataKey, _saveDatabaseId) ?? [];

        var defaults = _keyToMappingListHolder.SettingsDefaultValuesAssetList.SelectMany(asset =>
            asset.Strings
        );
        foreach (var (key, value) in defaults)
        {
            // A saved value wins, and a default fills only a missing or null entry: saved "1" with
            // default "0" stays "1". If two groups share a key, the first one's value is kept.
            _saveData[key] = _saveData.GetValueOrDefault(key) ?? value;
        }
    }

    public void Upload() => SaveManager.Upload(_saveDataKey, _saveData, _saveDatabaseId);

    protected override void OnWake()
    {
        base.OnWake();
        Download();
        SaveManager.OnUpload += Upload;
    }

    protected override void OnDestroy() => SaveManager.OnUpload -= Upload;

    private static Action<string>? ListenersOf(string key) =>
        _instance._keyChangeListeners.GetValueOrDefault(key);

    private static bool CheckKey(string key)
    {
        if (_instance._saveData.ContainsKey(key))
        {
            return true;
        }

        VelmorLogger.LogError($"Setting for key [{key}] was not found in database");
        return false;
    }
}
