/*
 * Counts play time and sessions and stores them, with the no-ads flag, as one record in the global
 * save database. The instance that becomes the singleton loads the record when it wakes, stays
 * alive across scenes and adds to both timers each frame. The static members all go through
 * Instance, so one must exist before they are used.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Keeps what ad and offer timing depends on across runs: play time, starts and the no-ads flag.</summary>
public sealed class MonetizationDataCenter : Singleton<MonetizationDataCenter>
{
    private const string SaveKey = "monetizationData";

    [Authored]
    internal LockSO _adsLockSO = null!;

    private MonetizationData _data = new();
    private Action? _interruptingAdsDisabledChanged;

    /// <summary>Raised at every write of <see cref="AreInterruptingAdsDisabled"/>, changed or not.</summary>
    public static event Action InterruptingAdsDisabledChanged
    {
        add => Instance._interruptingAdsDisabledChanged += value;
        remove => Instance._interruptingAdsDisabledChanged -= value;
    }

    public static float TotalPlayTime => Instance._data.TotalPlayTime;

    public static float LevelPlayTime => Instance._data.LevelPlayTime;

    public static int SessionNumber => Instance._data.SessionNumber;

    public static bool IsFirstSession => SessionNumber == 1;

    /// <summary>Whether interstitials and banners are switched off for good.</summary>
    public static bool AreInterruptingAdsDisabled
    {
        get => Instance._data.InterruptingAdsDisabled;
        set
        {
            // The flag is set and saved before the event, so listeners already read the new value.
            Instance._data.InterruptingAdsDisabled = value;
            Instance.Save();
            Instance._interruptingAdsDisabledChanged?.Invoke();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // A duplicate stops here, before it can load the record, subscribe or count another
        // session.
        if (Instance != this)
        {
            return;
        }

        Load();
        SceneObject.KeepAcrossScenes();
        // Timers change only in memory between saves, so the record is written along with the
        // SaveManager's own uploads.
        SaveManager.OnUpload += Save;
        GlobalEvents.LevelLoaded += ResetLevelPlayTime;
        // Must follow Load, which replaces the record. A fresh record goes from 0 to 1, which is
        // what IsFirstSession tests; a saved 4 becomes 5.
        _data.SessionNumber++;
    }

    protected override void OnFrame()
    {
        _data.TotalPlayTime += Clock.DeltaTime;
        _data.LevelPlayTime += Clock.DeltaTime;
    }

    protected override void OnDestroy()
    {
        SaveManager.OnUpload -= Save;
        GlobalEvents.LevelLoaded -= ResetLevelPlayTime;
    }

    private void Load()
    {
        if (SaveManager.TryDownload<MonetizationData>(SaveKey, out var saved, SaveManager.GlobalDatabase))
        {
            _data = saved;
        }

        // The lock is taken anew at start-up from the saved flag, with this component as its
        // holder.
        if (_data.InterruptingAdsDisabled)
        {
            _adsLockSO.Lock(this);
        }
    }

    private void Save() => SaveManager.Upload(SaveKey, _data, SaveManager.GlobalDatabase);

    /// <summary>
    /// TotalPlayTime runs on across levels; only the level's share starts over.
    /// </summary>
    private void ResetLevelPlayTime(int level) => _data.LevelPlayTime = 0f;

    /// <summary>The saved record, one per install; times are seconds of game time.</summary>
    public sealed class MonetizationData
    {
        public float TotalPlayTime;
        public float LevelPlayTime;
        public int SessionNumber;
        public bool InterruptingAdsDisabled;
    }
}
