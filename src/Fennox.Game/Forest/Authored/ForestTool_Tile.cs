/*
 * Builds one tile from its record and keeps its progress in the save. Initialize restores the
 * unlocked flag, places the gate, takes trees from ChoppableObjectPool, copies the rocks and hands
 * over to the gate last. A purchase comes back from the gate through UnlockTile, which has
 * ForestToolManager place the next tile. Each felled tree saves its own flag, so it is left out at
 * the next load.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>One tile of an authored forest, which remembers whether it was bought and which of its trees were cut.</summary>
public sealed class ForestTool_Tile : Component
{
    public const string SAVE_KEY = "forest-tool-tile_{0}";
    /// <summary>
    /// Tile order counts from 1 and tree index from 0: the first tree of tile 2 is
    /// forest-tool-choppable_2_0.
    /// </summary>
    public const string CHOPPABLE_SAVE_KEY = "forest-tool-choppable_{0}_{1}";

    [Authored]
    internal ResourceDatabaseSO _resourceDatabaseSO = null!;

    [Authored]
    internal Transform _choppablesParent = null!;

    [Authored]
    internal Transform _rocksParent = null!;

    [Authored]
    internal Transform _blockerParent = null!;

    [Authored]
    internal ForestTool_Blocker _blocker = null!;

    [Authored]
    internal Template<ForestTool_Rock> _rockTemplate = null!;

    public ForestTool_Blocker Blocker => _blocker;

    public Transform ChoppablesParent => _choppablesParent;

    public Transform RocksParent => _rocksParent;

    /// <summary>What the price is paid in.</summary>
    public Resource Resource { get; set; } = null!;

    public int Price { get; private set; }

    /// <summary>Counted from 1.</summary>
    public int TileOrder { get; private set; }

    public bool IsUnlocked { get; private set; }

    private string SaveKey => string.Format(SAVE_KEY, TileOrder);

    public void Initialize(ForestTool_TileData data, int order, string resourceId, int price)
    {
        // The order comes first because the save keys and the error messages are built from it.
        TileOrder = order;
        Resource = FindResource(resourceId);
        Price = price;
        IsUnlocked = IsSet(SaveKey);

        SetBlockerVectors(data.BlockerData);
        SpawnChoppables(data.ChoppableDatas);
        SpawnRocks(data.RockDatas);
        // Last, because the gate reads Resource, Price, TileOrder and IsUnlocked, and calls
        // UnlockTile on this tile if it was bought.
        _blocker.Initialize();
    }

    /// <summary>Marks the tile as bought and has the next one placed.</summary>
    public void UnlockTile()
    {
        // While a save is restored, the gates of bought tiles call this too. Without the guard
        // each would ask for another tile on top of the saved count.
        if (IsUnlocked)
        {
            return;
        }

        ForestToolManager.Instance.LoadTile(1);
        IsUnlocked = true;
        Set(SaveKey);
    }

    /// <summary>
    /// A missing key counts as false, so a tile or tree with no saved flag is locked or standing.
    /// </summary>
    private static bool IsSet(string key) =>
        SaveManager.TryDownload(key, out bool value, ForestManager.DataBaseId) && value;

    private static void Set(string key) => SaveManager.Upload(key, true, ForestManager.DataBaseId);

    private static void Place(Transform target, SaveableVector position, SaveableVector rotation)
    {
        target.LocalPosition = position.GetSaveableVector();
        target.LocalEuler = rotation.GetSaveableVector();
    }

    private Resource FindResource(string resourceId)
    {
        if (_resourceDatabaseSO.GetResourceById(resourceId) is { } resource)
        {
            return resource;
        }

        // A gate that nothing can pay for would end the level here.
        VelmorLogger.LogError($"Forest tile {TileOrder} costs the unknown resource \"{resourceId}\".", this);
        return ForestManager.Instance.GetResource(ResourceType.Money)!;
    }

    private void SetBlockerVectors(ForestTool_BlockerData record) =>
        Place(_blockerParent, record.Position, record.Rotation);

    private void SpawnChoppables(ForestTool_ChoppableData[] records)
    {
        for (var index = 0; index < records.Length; index++)
        {
            var cutKey = string.Format(CHOPPABLE_SAVE_KEY, TileOrder, index);
            // Felled trees are skipped but keep their index, so the keys of the others do not
            // shift.
            if (!IsSet(cutKey))
            {
                SpawnChoppable(records[index], cutKey);
            }
        }
    }

    private void SpawnChoppable(ForestTool_ChoppableData record, string cutKey)
    {
        if (ForestManager.Instance.GetChoppableType(record.Type) is not { } type)
        {
            VelmorLogger.LogError(
                $"Forest tile {TileOrder} has a tree of type {record.Type}, which this level lacks.",
                this
            );
            return;
        }

        var tree = ChoppableObjectPool.Get();
        tree.SetType(type);
        tree.WhenFelled(() => Set(cutKey));
        tree.SceneObject.Name = $"Choppable_{record.Type}";
        // The parent is set before the pose, since the record's position and rotation are relative
        // to it.
        tree.Transform.SetParent(_choppablesParent);
        Place(tree.Transform, record.Position, record.Rotation);
    }

    private void SpawnRocks(ForestTool_RockData[] records)
    {
        foreach (var record in records)
        {
            var rock = _rockTemplate.Copy(_rocksParent);
            // An index of -1, recorded for a rock with no model shown, matches none and leaves all
            // models off.
            rock.Initialize(record.ActiveIndex);
            Place(rock.Transform, record.Position, record.Rotation);
            rock.Transform.LocalScale = record.Scale.GetSaveableVector();
        }
    }
}
