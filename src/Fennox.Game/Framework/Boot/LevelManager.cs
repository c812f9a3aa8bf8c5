using System.Globalization;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Loads levels by number, and remembers which was played last and how far the player may go.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    private const string PreviouslyPlayedLevelKey = "previouslyPlayedLevel";
    private const string LastUnlockedLevelKey = "lastUnlockedLevel";
    private const int FirstLevel = 1;

    [Authored]
    internal int _databaseId = SaveManager.GlobalDatabase;

    [Authored]
    internal string _sceneNameFormat = "S_Level_{0}";

    private int _activeLevel;
    private Action? _levelChanged;

    /// <summary>Raised when a level starts to load.</summary>
    public static event Action? LevelSwitched;

    /// <summary>Raised when <see cref="LevelUp"/> has opened the next level.</summary>
    public static event Action LevelChanged
    {
        add => _instance._levelChanged += value;
        remove
        {
            if (HasInstance)
            {
                _instance._levelChanged -= value;
            }
        }
    }

    /// <summary>The level loaded last; 0 until one has loaded.</summary>
    public static int GetActiveLevel() => _instance._activeLevel;

    /// <summary>The highest level that the player may enter.</summary>
    public static int GetLastLevel() => _instance.ReadLevel(LastUnlockedLevelKey);

    public static void SetLastLevel(int value) => _instance.StoreLevel(LastUnlockedLevelKey, value);

    public static void LevelUp()
    {
        SetLastLevel(GetLastLevel() + 1);
        _instance._levelChanged?.Invoke();
    }

    public static void LoadPreviouslyPlayedLevel()
    {
        var level = _instance.ReadLevel(PreviouslyPlayedLevelKey);

        // A save that names a level this build lacks must not keep the game from starting.
        if (!_instance.TryLoad(level) && level != FirstLevel)
        {
            LoadLevel(FirstLevel);
        }
    }

    public static void LoadLevel(int level) => _instance.TryLoad(level);

    private bool TryLoad(int level)
    {
        var sceneName = string.Format(CultureInfo.InvariantCulture, _sceneNameFormat, level);

        // Index 0 is the start-up scene, which is no level either.
        if (Stage.IndexOf(sceneName) <= 0)
        {
            VelmorLogger.LogError($"Scene with name {sceneName} is not included in build settings");
            return false;
        }

        LevelSwitched?.Invoke();
        SceneLoader.LoadSceneAsync(sceneName, () => PrepareToEnter(level));
        return true;
    }

    private void PrepareToEnter(int level)
    {
        // The old level is still alive, and a save now would write its state into the new level's database.
        SaveManager.SuspendUntilSceneLoaded();
        SaveManager.SetDefaultDatabase(level);

        GlobalEvents.PublishLevelLoaded(level);
        _activeLevel = level;
        StoreLevel(PreviouslyPlayedLevelKey, level);
    }

    private int ReadLevel(string key)
    {
        if (SaveManager.TryDownload(key, out int level, _databaseId))
        {
            return level;
        }

        StoreLevel(key, FirstLevel);
        return FirstLevel;
    }

    private void StoreLevel(string key, int level) => SaveManager.Upload(key, level, _databaseId);
}
