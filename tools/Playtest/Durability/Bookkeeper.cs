/*
 * Finds the objects of the loaded level once, when it is made, and turns them into a Books record
 * on each call of Read. The field initialisers search the stage, so a read only sums and counts
 * over lists it already holds. Those lists belong to one level, so once IsCurrent turns false a
 * new instance is needed. Some figures come from live objects and others from the save, and
 * BuildingsAtOdds names the buildings and hires where what stands disagrees with what is recorded
 * as paid.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Progression;
using SaveSystem.Internal;

namespace Fennox.Playtest.Durability;

/// <summary>Reads the <see cref="Books"/> of the level that was loaded when it was made, cheaply enough for every frame.</summary>
internal sealed class Bookkeeper(Bot bot)
{
    /// <summary>
    /// Kept from the start, so that IsCurrent follows this very manager and not whichever one
    /// Instance gives later.
    /// </summary>
    private readonly ForestManager _level = ForestManager.Instance;
    private readonly ForestEntrance _depot = bot.Depot;
    private readonly List<ForestTool_Tile> _tiles = WatchTiles();

    /// <summary>
    /// Inactive slots are listed too, because the stage is not searched again when they appear.
    /// </summary>
    private readonly List<ResourceCollectorObjectUnlocker> _slots =
    [
        .. Stage.FindAll<ResourceCollectorObjectUnlocker>(includeInactive: true),
    ];

    /// <summary>
    /// Outfits with another price or none are left out, since Books.FindTornPurchase expects gems
    /// to fall in the frame where this count rises.
    /// </summary>
    private readonly List<CustomizationItemSO_Base> _pricedOutfits =
    [
        .. CustomizationManager
            .Instance.Conctollers.SelectMany(controller => controller.ItemsHolderSO.ItemsList)
            .Where(item => item.ItemPrice.Resource is { IsPremiumCurrency: true }),
    ];

    private readonly List<ManualUpgrader> _hireCards =
    [
        .. Stage.FindAll<ManualUpgrader>(includeInactive: true),
    ];

    /// <summary>
    /// Distinct keeps data that several buildings share from being counted twice in the town's
    /// sums.
    /// </summary>
    private readonly List<MetaBuildingData> _town =
    [
        .. Stage.FindAll<MetaBuilding>(includeInactive: true).Select(building => building.Data).Distinct(),
    ];

    /// <summary>
    /// Null when the level has no pool or no such key, and Read then reports 0 stars.
    /// </summary>
    private readonly Resource? _stars = Stage
        .Find<ResourceObjectPool>()
        ?._keys.FirstOrDefault(resource => resource.Id == "star");

    public bool IsCurrent => _level.IsAlive();

    /// <summary>What stands or works unpaid, or is paid for and does not.</summary>
    public IEnumerable<string> BuildingsAtOdds =>
        _slots
            .Where(slot =>
                slot.Require<IValueCollector>().IsCollected
                != UnlockableManager.IsObjectUnlocked(slot._unlockableId)
            )
            .Select(slot => slot._unlockableId)
            .Concat(
                _hireCards
                    .Where(card => IsHired(card) != card._upgradeIds.All(IsBoughtOnce))
                    .Select(card => card._saveKey)
            )
            .Concat(
                _town
                    .Where(building => building.Level - 1 != building.UpgradeLine.CurrentUpgradeIndex)
                    .Select(building => $"{building.Id} at level {building.Level}")
            );

    public IEnumerable<CustomizationItemSO_Base> TractorPartsForSale =>
        _pricedOutfits.Where(item => item.CustomizationType == CustomizationType.Tractor && !item.IsBought());

    /// <summary>
    /// Wallet and slots are read in the same call, because Books adds them up: going from 100 and 0
    /// to 70 and 30 is a change of 0, not a loss. Logs in the depot and on the back are summed
    /// likewise, so picking them up changes nothing.
    /// </summary>
    public Books Read() =>
        new(
            ForestManager.DataBaseId,
            new(
                bot.Money,
                _slots.Sum(slot => slot.Require<IValueCollector>().CurrentValueIncludingPending),
                Enum.GetValues<UpgradeGroupType>()
                    .SelectMany(group => _level.GetUpgradeGroupByType(group)!.Upgrades)
                    .Sum(line => line.CurrentUpgradeIndex),
                AreaCount(),
                _depot.Stack.ObjectCount() + bot.Walker.Stack.ObjectCount(),
                _hireCards.Count(IsHired),
                QuestSystem.HasInstance ? QuestSystem.CurrentIndex : 0,
                InternalSaveHandler.CountKeys(IsFelledTree, ForestManager.DataBaseId)
            ),
            new(
                bot.Holdings.Gems,
                _pricedOutfits.Count(item => item.IsBought()),
                _town.Count(building => building.IsUnlocked),
                _town.Sum(building => building.UpgradeLine.CurrentUpgradeIndex),
                InternalSaveHandler.CountKeys(IsClaim, SaveManager.GlobalDatabase) + DailyQuestsClaimed,
                _stars?.Amount ?? 0,
                XPManager.CurrentLevel,
                XPManager.XpResource.Amount
            )
        );

    private static int DailyQuestsClaimed =>
        DailyQuestsManager.HasInstance
            ? DailyQuestsManager.Instance.ActiveQuestsDataList?.Count(quest => quest.IsClaimed) ?? 0
            : 0;

    /// <summary>Read from the save, because the card itself only looks when it is shown.</summary>
    private static bool IsHired(ManualUpgrader card) =>
        SaveManager.Download<bool>(card._saveKey, ForestManager.DataBaseId);

    /// <summary>
    /// Searches the groups in turn for the line with this id, and throws if none has it.
    /// </summary>
    private bool IsBoughtOnce(UpgradeIdsDropDown line) =>
        Enum.GetValues<UpgradeGroupType>()
            .Select(group => _level.GetUpgradeGroupByType(group)?.GetUpgradeById(line.UpgradeId))
            .First(found => found is not null)!
            .CurrentUpgradeIndex > 0;

    /// <summary>
    /// Counts a key such as "tree_7" but not "tree_7_discovered", which marks no felling.
    /// </summary>
    private static bool IsFelledTree(string key) =>
        key.StartsWith("tree_", StringComparison.Ordinal)
        && !key.EndsWith("_discovered", StringComparison.Ordinal);

    private static bool IsClaim(string key) => key.EndsWith("_claimed", StringComparison.Ordinal);

    /// <summary>The tiles of a forest that is laid out from a file, as a list that follows the purchases.</summary>
    private static List<ForestTool_Tile> WatchTiles()
    {
        var tiles = Stage.FindAll<ForestTool_Tile>(includeInactive: true).ToList();
        if (tiles.Count > 0)
        {
            // The handler adds to the very list that is returned and kept in _tiles, so AreaCount
            // sees later tiles without another search.
            ForestToolManager.Instance.TileSpawned += tiles.Add;
        }

        return tiles;
    }

    /// <summary>
    /// Free tiles are skipped, because one that unlocked would raise the count with no money spent
    /// and look like an unpaid purchase. A level without tiles takes its count from the unlocker
    /// instead.
    /// </summary>
    private int AreaCount() =>
        _tiles.Count > 0
            ? _tiles.Count(tile => tile is { IsUnlocked: true, Price: > 0 })
            : ForestTileUnlockerManager.Instance.Count;
}
