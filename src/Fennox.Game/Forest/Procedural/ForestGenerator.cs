using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>Grows an endless strip of forest along +z, one tile for each purchase; the last tile is always locked.</summary>
public sealed class ForestGenerator : Component
{
    public const string SAVE_KEY = "forest-generator-data";
    public const string SPAWNED_ONCE_SAVE_KEY = "forest-generator-spawned_once";

    private const float TileLength = 46f;

    /// <summary>Restored tiles stand a little further apart than fresh ones.</summary>
    private const float RestoredTileLength = 46.11f;

    /// <summary>Called with the order number of each tile that joins a strip. A field, so that analytics can clear it.</summary>
    public static Action<int>? ForestUnlocked;

    /// <summary>Tells apart the saved layouts of a level's strips.</summary>
    [Authored]
    internal int _number;

    [Authored]
    internal bool _spawnOnStart;

    [Authored]
    internal Template<ForestGenerator_Tile> _tileTemplate = null!;

    [Authored]
    internal Material _tileGround = null!;

    [Authored]
    internal Vector3 _initialPosition;

    /// <summary>Where the next tile waits out of sight. It must be at ground height, where borders are drawn.</summary>
    [Authored]
    internal Transform _futureTilePosition = null!;

    /// <summary>In rising order; the last row that has started gives a tile's ordinary trees.</summary>
    [Authored]
    internal TileCountChoppableType[] _tileCountChoppableTypes = [];

    /// <summary>Every row that has started is a candidate for a tile's special trees.</summary>
    [Authored]
    internal TileCountChoppableType[] _tileCountChoppableSpecialTypes = [];

    [Authored]
    internal int _amountSpecialTreesToSpawn;

    private readonly List<ForestGenerator_Tile> _spawnedTiles = [];
    private readonly List<ForestTileData> _spawnedTilesDatas = [];
    private ForestGenerator_Tile? _futureTile;

    /// <summary>Counts every tile built, the future one included.</summary>
    private int _spawnCounter;

    public IReadOnlyList<ForestGenerator_Tile> SpawnedTiles => _spawnedTiles;

    /// <summary>Unlocks the last tile and puts the future one behind it.</summary>
    public void SpawnTile()
    {
        if (_futureTile is not { } tile)
        {
            VelmorLogger.LogError("Future tile is null :(", this);
            return;
        }

        _spawnedTiles.LastOrDefault()?.UnlockTile(enableCameraTransition: true);
        Append(tile, TileLength);
        _futureTile = null;

        ForestUnlocked?.Invoke(_spawnCounter);
        GlobalEvents.ForestEvents.PublishForestUnlock(_spawnCounter, isLoading: _spawnedTiles.Count == 1);

        SpawnFutureTile();
        Save();
    }

    public void SpawnFutureTile()
    {
        var tile = _tileTemplate.Copy(_futureTilePosition.Position, Quaternion.Identity);
        _spawnCounter++;

        tile.SetupModel(_spawnedTiles.LastOrDefault()?.GetCompatibleTileIndex() ?? 0, _tileGround);
        tile.ActiveTile.OrderCount = _spawnCounter;
        tile.ActiveTile.ForestGeneratorNumber = _number;
        tile.ActiveTile.SpawnTrees(
            GetTypeByTileCount(),
            GetSpecialTypeByTileCount(),
            _amountSpecialTreesToSpawn
        );

        _futureTile = tile;
    }

    public void SpawnSavedTiles(ForestTileData data)
    {
        var tile = _tileTemplate.Copy();
        _spawnCounter++;

        tile.Initialize(data, _number, _tileGround);
        Append(tile, RestoredTileLength);

        if (tile.IsUnlocked)
        {
            tile.UnlockTile(enableCameraTransition: false);
        }
    }

    /// <summary>Records a tile as unlocked. Tiles never lock again, so the flag is not consulted.</summary>
    public void UpdateData(int indexInList, bool isUnlocked) =>
        _spawnedTilesDatas[indexInList].IsUnlocked = true;

    public ChoppableResourceType? GetTypeByTileCount() =>
        _tileCountChoppableTypes.TakeWhile(HasStarted).Select(row => row.TypeToSpawn).LastOrDefault();

    public List<ChoppableResourceType> GetSpecialTypeByTileCount() =>
        [.. _tileCountChoppableSpecialTypes.Where(HasStarted).Select(row => row.TypeToSpawn)];

    public void Save()
    {
        if (_spawnedTilesDatas.Count > 0)
        {
            SaveManager.Upload(SAVE_KEY, _spawnedTilesDatas, ForestManager.DataBaseId);
        }
    }

    public void Download()
    {
        if (!SaveManager.TryDownload(SAVE_KEY, out List<ForestTileData>? records, ForestManager.DataBaseId))
        {
            return;
        }

        records.ForEach(SpawnSavedTiles);
        foreach (var tile in _spawnedTiles.SkipLast(1).Where(tile => !tile.IsUnlocked))
        {
            tile.UnlockTile(enableCameraTransition: false);
        }

        GlobalEvents.ForestEvents.SetForestTileCount(records.Count);
    }

    protected override void OnWake()
    {
        SaveManager.OnUpload += Save;
        Download();
    }

    protected override void OnStart()
    {
        SpawnFutureTile();

        // The tiles decide and not the mark: with one of the two damaged, it would give a free area or no forest at all.
        if (_spawnOnStart && _spawnedTiles.Count == 0)
        {
            SpawnTile();
            SaveManager.Upload(SPAWNED_ONCE_SAVE_KEY, true, ForestManager.DataBaseId);
        }

        ForestTileUnlockerManager.Instance.UnlockRequested += SpawnTile;
    }

    protected override void OnDestroy()
    {
        SaveManager.OnUpload -= Save;
        if (ForestTileUnlockerManager.HasInstance)
        {
            ForestTileUnlockerManager.Instance.UnlockRequested -= SpawnTile;
        }
    }

    private bool HasStarted(TileCountChoppableType row) => _spawnCounter >= row.TileCountToStart;

    private void Append(ForestGenerator_Tile tile, float tileLength)
    {
        var index = _spawnedTiles.Count;
        tile.Transform.Position = _initialPosition + Vector3.UnitZ * (tileLength * index);
        tile.SetIndexInList(index);
        tile.IsUnlockedChanged += UpdateData;

        _spawnedTiles.Add(tile);
        _spawnedTilesDatas.Add(new ForestTileData(_spawnCounter, tile.ActiveIndex, tile.IsUnlocked));
    }

    /// <summary>A tree type and the order number of the first tile that grows it.</summary>
    public readonly record struct TileCountChoppableType(
        int TileCountToStart,
        ChoppableResourceType TypeToSpawn
    );
}
