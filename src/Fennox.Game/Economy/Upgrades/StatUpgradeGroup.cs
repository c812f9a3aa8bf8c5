using Fennox.Engine.Scenes;
using Fennox.Framework;
using StatSystem.Interfaces;

namespace StatSystem;

/// <summary>The upgrade lines of one owner: it saves their levels and turns their purchases into group-wide events.</summary>
public class StatUpgradeGroup : SubSystemDataAsset
{
    [Authored]
    internal int _databaseId;

    [Authored]
    internal string _eventGroupId = "";

    [Authored]
    internal string _saveSystemKey = "";

    [Authored]
    internal List<BaseStatUpgradeData> _upgrades = [];

    // Kept from the download, so that the levels of lines no longer listed stay in the save.
    private Dictionary<string, int> _statUpgradeData = [];
    private bool _isUnlocked;

    /// <summary>Raised after a line of any group is bought.</summary>
    public static event Action<BaseStatUpgradeData>? GlobalStatUpgrade;

    public event Action<BaseStatUpgradeData>? StatUpgraded;

    public IReadOnlyList<BaseStatUpgradeData> Upgrades => _upgrades;
    public bool IsUnlocked => _isUnlocked;

    private string UnlockedKey => _saveSystemKey + "_unlocked";

    public void SetID(int id) => _databaseId = id;

    public override void Download()
    {
        _statUpgradeData = SaveManager.Download<Dictionary<string, int>>(_saveSystemKey, _databaseId) ?? [];
        _isUnlocked = SaveManager.Download<bool>(UnlockedKey, SaveManager.GlobalDatabase);

        foreach (var line in _upgrades)
        {
            line.ClearCache();
            line.Initialize(SubsystemType, _statUpgradeData.GetValueOrDefault(line.Id));
            line.SetGroups(_saveSystemKey, _eventGroupId);
            line.OnUpgrade += () => InvokeUpdatedEvent(line);
        }
    }

    public override void Upload()
    {
        foreach (var line in _upgrades)
        {
            _statUpgradeData[line.Id] = line.CurrentUpgradeIndex;
        }

        SaveManager.Upload(_saveSystemKey, _statUpgradeData, _databaseId);
    }

    /// <summary>The flag is global, even for a group whose levels are saved per map level.</summary>
    public void UnlockUpgradeGroup()
    {
        _isUnlocked = true;
        SaveManager.Upload(UnlockedKey, true, SaveManager.GlobalDatabase);
    }

    public void InvokeUpdatedEvent(BaseStatUpgradeData upgradeData)
    {
        RaiseUpdated();
        StatUpgraded?.Invoke(upgradeData);
        GlobalStatUpgrade?.Invoke(upgradeData);
    }

    public BaseStatUpgradeData? GetUpgradeById(string id) => _upgrades.Find(line => line.Id == id);

    /// <summary>The line that content named, which must exist.</summary>
    public BaseStatUpgradeData RequireUpgrade(string id) =>
        GetUpgradeById(id)
        ?? throw new InvalidOperationException($"The upgrade group {_saveSystemKey} has no line [{id}].");

    public IEnumerable<string> GetUpgradeIds() => _upgrades.Select(line => line.Id);

    public IEnumerable<IStatUpgradeAgent> GetUpgradeAgents() =>
        _upgrades.Select(line => line.GetUpgradeAgent());

    public IStatUpgradeAgent? GetUprgadeAgentByGeneralType(GeneralUpgradeType generalType) =>
        _upgrades.Find(line => line.UpgradeType == generalType)?.GetUpgradeAgent();

    public bool CanAffordAtLeastOneWithCash() =>
        _upgrades.Exists(static line => line.GetUpgradeAgent().CanAffordUpgrade);

    public bool CanAffordAtLeastOneWithCashNotFree() =>
        _upgrades.Exists(static line => line.GetUpgradeAgent().CanAffordUpgradeNotFree);
}
