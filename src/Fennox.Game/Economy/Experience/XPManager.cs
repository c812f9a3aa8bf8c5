using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Progression;
using VelmorGames.InGameRewards;

namespace Fennox.Economy;

/// <summary>Turns gathered experience into player levels, and announces and saves each one.</summary>
[RunOrder(-185)]
public sealed class XPManager : Singleton<XPManager>
{
    [Authored]
    internal string _lastSavedLevelIndexDatabaseKey = "lastSavedXpLevelIndex";

    [Authored]
    internal XPLevelData _levelData = null!;

    private bool _isCheckingLevelUp;

    public static event Action? LevelChanged;
    public static event Action? XpChanged;

    public static int CurrentLevelIndex { get; set; }

    /// <summary>Off until the level's limiter allows gains.</summary>
    public static bool CanIncreaseXP { get; set; }

    /// <summary>The number that the player sees.</summary>
    public static int CurrentLevel => CurrentLevelIndex + 1;

    public static Resource XpResource => Instance._levelData.XpResource;

    private static IReadOnlyList<XPLevelData.LevelData> Levels => Instance._levelData.Levels;

    public static bool IsLastLevel() => CurrentLevelIndex >= Levels.Count - 1;

    public static XPLevelData.LevelData GetCurrentLevelData() => Levels[CurrentLevelIndex];

    public static XPLevelData.LevelData GetNextLevelData() => Levels[CurrentLevelIndex + 1];

    public static void AddXp(int amount, bool publishOnRewardEventsChannel)
    {
        if (!CanIncreaseXP)
        {
            return;
        }

        XpResource.IncreaseAmount(amount);
        if (publishOnRewardEventsChannel)
        {
            AnnounceGain(amount);
        }

        CheckLevelUp();
        XpChanged?.Invoke();
    }

    /// <summary>Stores the index silently; a save may name a level that the table no longer has.</summary>
    public static void InitializeCurrentLevelIndex(int index) =>
        CurrentLevelIndex = Math.Clamp(index, 0, Levels.Count - 1);

    public static void SetCurrentLevelIndex(int index)
    {
        InitializeCurrentLevelIndex(index);
        LevelChanged?.Invoke();

        if (GetCurrentLevelData().IncrementLevel)
        {
            LevelManager.LevelUp();
        }

        SaveManager.Upload(
            Instance._lastSavedLevelIndexDatabaseKey,
            CurrentLevelIndex,
            SaveManager.GlobalDatabase
        );
    }

    /// <summary>Climbs as many levels as the gathered experience pays for.</summary>
    public static void CheckLevelUp()
    {
        // Paying a threshold changes the amount, and listeners may grant more; the running loop sees both.
        var manager = Instance;
        if (manager._isCheckingLevelUp)
        {
            return;
        }

        manager._isCheckingLevelUp = true;
        try
        {
            while (!IsLastLevel() && XpResource.Amount >= GetCurrentLevelData().XpThreshold)
            {
                XpResource.Amount -= GetCurrentLevelData().XpThreshold;
                SetCurrentLevelIndex(CurrentLevelIndex + 1);
                GlobalEvents.BaseEvents.PublishLevelUp(CurrentLevel);
            }
        }
        finally
        {
            manager._isCheckingLevelUp = false;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        InitializeCurrentLevelIndex(
            SaveManager.Download<int>(_lastSavedLevelIndexDatabaseKey, SaveManager.GlobalDatabase)
        );
        CheckLevelUp();
    }

    protected override void OnEnable() => _levelData.XpResource.AmountChanged += OnXpAmountChanged;

    protected override void OnDisable() => _levelData.XpResource.AmountChanged -= OnXpAmountChanged;

    // Announced gains come from claimed quests, so their icons set out from the quest display.
    private static void AnnounceGain(int amount) =>
        RewardEventsChannel.RaiseResourceRewardReceivedEvent(
            new(XpResource, amount, UI_QuestDisplay.WorldPosition)
        );

    private void OnXpAmountChanged(int amount)
    {
        CheckLevelUp();
        XpChanged?.Invoke();
    }
}
