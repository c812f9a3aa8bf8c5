using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using StatSystem;

namespace Fennox.Progression;

/// <summary>Describes one building of the meta map, and holds its unlock and level, which all levels share.</summary>
public sealed class MetaBuildingData : DataAsset
{
    private const int FirstLevel = 1;

    [Authored]
    internal Sprite Icon = null!;

    /// <summary>The stem of the building's save keys. The player sees the asset's name instead.</summary>
    [Authored]
    internal string Id = "";

    [Authored]
    internal int Order;

    [Authored]
    internal string Description = "";

    [Authored]
    internal float CycleDuration;

    [Authored]
    internal Resource ResourceToGive = null!;

    /// <summary>One entry for each number of purchases on the upgrade line, starting with none.</summary>
    [Authored]
    internal CycleUpgradeData[] CycleUpgradeDatas = [];

    [Authored]
    internal StatUpgradeGroup UpgradeGroup = null!;

    [Authored]
    internal int UpgradeIndexToShow;

    [Authored]
    internal bool RequestMentor;

    [Authored]
    internal MentorSpeechStat? MentorSpeech;

    [Authored]
    internal MentorSpeechStat[] MentorUpgradeSpeeches = [];

    private int _level = FirstLevel;

    public event Action? Unlocked;

    /// <summary>Raised when every requirement is met and the building waits for its unlock button.</summary>
    public event Action? Unlockable;

    public bool IsUnlocked { get; private set; }
    public BaseStatUpgradeData UpgradeLine => UpgradeGroup.Upgrades[UpgradeIndexToShow];
    public int CurrentCycleIncome => CurrentCycle.IncomeAmount;
    public int CurrentCycleAmount => CurrentCycle.CycleAmount;

    public int Level
    {
        get => _level;
        set
        {
            _level = value;
            SaveLevel();
        }
    }

    private CycleUpgradeData CurrentCycle =>
        CycleUpgradeDatas[UpgradeLine.CurrentUpgradeIndex.AtMost(CycleUpgradeDatas.Length - 1)];
    private string UnlockedKey => $"{Id}_unlocked";
    private string LevelKey => $"{Id}_level";

    public void Unlock()
    {
        IsUnlocked = true;
        Unlocked?.Invoke();
        Save();
        GlobalEvents.MetaSystemEvents.PublishMetaBuildingUnlock(Id, Order);
    }

    public void PublishUnlockableEvent() => Unlockable?.Invoke();

    public void Download()
    {
        IsUnlocked = SaveManager.Download<bool>(UnlockedKey, SaveManager.GlobalDatabase);
        _level = SaveManager.TryDownload(LevelKey, out int level, SaveManager.GlobalDatabase)
            ? level
            : FirstLevel;
    }

    public void Save() => SaveManager.Upload(UnlockedKey, IsUnlocked, SaveManager.GlobalDatabase);

    public void SaveLevel() => SaveManager.Upload(LevelKey, _level, SaveManager.GlobalDatabase);

    /// <param name="IncomeAmount">What one finished cycle earns.</param>
    /// <param name="CycleAmount">How many cycles pile up before the building waits for a claim; negative for no limit.</param>
    public readonly record struct CycleUpgradeData(int IncomeAmount, int CycleAmount);
}
