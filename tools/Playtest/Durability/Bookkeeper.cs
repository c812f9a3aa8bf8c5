using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;

namespace Fennox.Playtest.Durability;

/// <summary>Reads the <see cref="Books"/> of the level that was loaded when it was made, cheaply enough for every frame.</summary>
internal sealed class Bookkeeper(Bot bot)
{
    private readonly ForestManager _level = ForestManager.Instance;
    private readonly ForestEntrance _depot = bot.Depot;
    private readonly List<ForestTool_Tile> _tiles = WatchTiles();

    private readonly List<ResourceCollectorObjectUnlocker> _slots =
    [
        .. Stage.FindAll<ResourceCollectorObjectUnlocker>(includeInactive: true),
    ];

    private readonly List<CustomizationItemSO_Base> _pricedOutfits =
    [
        .. CustomizationManager
            .Instance.Conctollers.SelectMany(controller => controller.ItemsHolderSO.ItemsList)
            .Where(item => item.ItemPrice.Resource is { IsPremiumCurrency: true }),
    ];

    public bool IsCurrent => _level.IsAlive();

    /// <summary>The buildings that stand unpaid, or are paid for and do not stand.</summary>
    public IEnumerable<string> BuildingsAtOdds =>
        _slots
            .Where(slot =>
                slot.Require<IValueCollector>().IsCollected
                != UnlockableManager.IsObjectUnlocked(slot._unlockableId)
            )
            .Select(slot => slot._unlockableId);

    public IEnumerable<CustomizationItemSO_Base> TractorPartsForSale =>
        _pricedOutfits.Where(item => item.CustomizationType == CustomizationType.Tractor && !item.IsBought());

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
                _depot.Stack.ObjectCount() + bot.Walker.Stack.ObjectCount()
            ),
            new(bot.Holdings.Gems, _pricedOutfits.Count(item => item.IsBought()))
        );

    /// <summary>The tiles of a forest that is laid out from a file, as a list that follows the purchases.</summary>
    private static List<ForestTool_Tile> WatchTiles()
    {
        var tiles = Stage.FindAll<ForestTool_Tile>(includeInactive: true).ToList();
        if (tiles.Count > 0)
        {
            ForestToolManager.Instance.TileSpawned += tiles.Add;
        }

        return tiles;
    }

    private int AreaCount() =>
        _tiles.Count > 0
            ? _tiles.Count(tile => tile is { IsUnlocked: true, Price: > 0 })
            : ForestTileUnlockerManager.Instance.Count;
}
