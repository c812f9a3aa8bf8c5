/*
 * Reads the level data in OnWake and places tiles from it in OnStart: as many as the save counts,
 * or one if no count is saved. Later tiles come from ForestTool_Tile.UnlockTile, which calls
 * LoadTile(1) when a locked tile is opened. _tileCounter is the number of tiles placed, and so
 * both the index of the next record and the value that is saved.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Newtonsoft.Json;

namespace Fennox.Forest;

/// <summary>Lays out a forest from its level-data file, keeping one locked tile at the end until the file runs out.</summary>
public sealed class ForestToolManager : Singleton<ForestToolManager>
{
    public const string SAVE_KEY = "forest-tool-manager";
    public const string DataFolder = "LevelDatas/";

    [Authored]
    internal string _forestDataName = "";

    [Authored]
    internal Template<ForestTool_Tile> _tileTemplate = null!;

    /// <summary>Raised whenever the file's last tile has been placed, by a purchase or by loading.</summary>
    [Authored]
    internal GameEvent _finalQuestTrigger = null!;

    private readonly List<ForestTool_Tile> _spawnedTiles = [];
    private ForestTool_SaveData? _data;
    private int _tileCounter;

    public event Action<ForestTool_Tile>? TileSpawned;

    public ForestTool_Tile? LastUnlockabledTile => _spawnedTiles.LastOrDefault();

    private string DataPath => DataFolder + _forestDataName;

    public void LoadTile(int amount)
    {
        // Returning before Save leaves the stored count as it was when the level data could not be
        // read.
        if (_data is null)
        {
            Log.Error("Failed to load data!", this);
            return;
        }

        var tiles = _data.Tiles;
        if (_tileCounter >= tiles.Length)
        {
            return;
        }

        // Only the first batch starts from zero, so restoring a save or placing the opening tile
        // is reported as loading, and a purchase is not.
        var isLoading = _tileCounter == 0;
        for (var i = 0; i < amount; i++)
        {
            // The index is capped for a save that counts more tiles than the file has: with 5
            // records and a count of 7, tiles 6 and 7 repeat the fifth.
            PlaceTile(tiles[Math.Min(_tileCounter, tiles.Length - 1)]);
        }

        Save();

        // The newest tile is the locked one, and does not count.
        GlobalEvents.ForestEvents.PublishForestUnlock(_tileCounter - 1, isLoading);

        if (_tileCounter >= tiles.Length)
        {
            _finalQuestTrigger.Raise();
        }
    }

    public void Save() => SaveManager.Upload(SAVE_KEY, _tileCounter, ForestManager.DataBaseId);

    protected override void OnWake()
    {
        base.OnWake();
        LoadJson();
    }

    protected override void OnStart() => Download();

    private void LoadJson()
    {
        if (AssetLibrary.Load<string>(DataPath) is not { } json)
        {
            Log.Error($"The level data \"{DataPath}\" is missing.", this);
            return;
        }

        try
        {
            _data = ForestTool_SaveData.FromJson(json);
        }
        catch (JsonException problem)
        {
            Log.Error($"The level data \"{DataPath}\" is malformed: {problem.Message}", this);
        }
    }

    private void Download()
    {
        if (!SaveManager.TryDownload(SAVE_KEY, out int placed, ForestManager.DataBaseId))
        {
            LoadTile(1);
            return;
        }

        LoadTile(placed);
        GlobalEvents.ForestEvents.SetForestTileCount(placed);
    }

    private void PlaceTile(ForestTool_TileData record)
    {
        var tile = _tileTemplate.Copy(Transform);
        _tileCounter++;

        tile.Transform.LocalPosition = record.Position.GetSaveableVector();
        // The counter was raised above, so orders start at 1. ForestTool_Tile builds its save keys
        // from them.
        tile.Initialize(record, _tileCounter, record.ResourceId, record.Price);

        _spawnedTiles.Add(tile);
        TileSpawned?.Invoke(tile);
    }
}
