using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Unlocks the rows of the pass as the player levels up, saves the owned tiers, and builds the pass screen.</summary>
/// <remarks>It unlocks and saves only while enabled, so it sits on an always-active object.</remarks>
public sealed class BattlePassManager : Component
{
    private const string BATTLE_PASS_DATA_KEY = "battle-pass-data-key";

    [Authored]
    internal BattlePass_ConfigHolderSO _configHolder = null!;

    /// <summary>Raised by anyone who changed the pass, so that its views refresh.</summary>
    [Authored]
    internal GameEvent _requestItemDataUpdate = null!;

    [Authored]
    internal Template<BattlePass_ItemSet> _itemSetTemplate = null!;

    [Authored]
    internal Transform _content = null!;

    private readonly List<BattlePass_ItemSet> _itemSets = [];

    /// <summary>Raised once the rows exist.</summary>
    public event Action? Initialized;

    private BattlePass_ConfigSO Config => _configHolder.Config;

    public void Setup()
    {
        // A panel that was interrupted opens again with its rows still there.
        ResetMenu();
        PublishRequestUpdateData();

        foreach (var (index, row) in Config.ItemsList.Index())
        {
            var itemSet = _itemSetTemplate.Copy(_content);
            _itemSets.Add(itemSet);
            itemSet.Setup(row.Level, row.FreeItem, row.ManagerItem, row.CeoItem);
            itemSet.IsLast = index == Config.ItemsList.Count - 1;
            itemSet.IsFirst = index == 0;
        }

        Initialized?.Invoke();
    }

    public void ResetMenu()
    {
        // At once, because the tutorial finds a row by its place among the children.
        _itemSets.ForEach(itemSet => itemSet.SceneObject.DestroyNow());
        _itemSets.Clear();
    }

    public void UpdateData()
    {
        for (var index = 0; index < Config.ItemsList.Count; index++)
        {
            if (XPManager.CurrentLevel >= Config.ItemsList[index].Level)
            {
                Config.UnlockItems(index);
            }
        }
    }

    public void PublishRequestUpdateData() => _requestItemDataUpdate.Raise();

    public void BuyTier_Free() => BuyTier(BattlePassItemType.Free);

    public void BuyTier_Manager() => BuyTier(BattlePassItemType.Manager);

    public void BuyTier_Ceo() => BuyTier(BattlePassItemType.CEO);

    protected override void OnWake()
    {
        Config.Data = SaveManager.Download<BattlePassData>(BATTLE_PASS_DATA_KEY) ?? Config.Data;

        // A level's own record knows nothing of what was bought elsewhere since its last visit.
        if (
            SaveManager.Download<BattlePassData>(BATTLE_PASS_DATA_KEY, SaveManager.GlobalDatabase) is
            { } owned
        )
        {
            Config.Data.ManagerBought |= owned.ManagerBought;
            Config.Data.CeoBought |= owned.CeoBought;
        }
    }

    protected override void OnEnable()
    {
        SaveManager.OnUpload += Save;
        XPManager.XpChanged += UpdateData;
        XPManager.LevelChanged += AnnounceNewRows;
        _requestItemDataUpdate.Raised += UpdateData;
    }

    protected override void OnDisable()
    {
        SaveManager.OnUpload -= Save;
        XPManager.XpChanged -= UpdateData;
        XPManager.LevelChanged -= AnnounceNewRows;
        _requestItemDataUpdate.Raised -= UpdateData;
    }

    /// <summary>A view may have heard of the new level before its row was unlocked.</summary>
    private void AnnounceNewRows()
    {
        UpdateData();
        PublishRequestUpdateData();
    }

    private void BuyTier(BattlePassItemType tier)
    {
        Config.BuyTier(tier);
        Save();
    }

    private void Save()
    {
        SaveManager.Upload(BATTLE_PASS_DATA_KEY, Config.Data);
        SaveManager.Upload(BATTLE_PASS_DATA_KEY, Config.Data, SaveManager.GlobalDatabase);
    }
}
