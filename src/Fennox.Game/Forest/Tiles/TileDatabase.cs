using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace VelmorGames.TileSystem;

/// <summary>Saves which of a level's tiles are bought, and tells the tiles that wait for a purchase.</summary>
[RunOrder(-190)]
public sealed class TileDatabase : Component
{
    [Authored]
    internal string _saveSystemKey = "";

    [Authored]
    internal Tile[] _tiles = [];

    /// <summary>By tile id, the tiles whose expression names it.</summary>
    private readonly Dictionary<string, List<Tile>> _listeners = [];

    private SaveData _saveData = new([]);

    public Dictionary<string, bool> TilesBought => _saveData.TilesBought;

    public void Load()
    {
        var isSaved =
            SaveManager.TryDownload(_saveSystemKey, out SaveData saved) && saved.TilesBought is not null;
        _saveData = isSaved ? saved : new SaveData([]);
        ResolveMissingTiles();
    }

    public void Save()
    {
        _saveData = new SaveData(_tiles.ToDictionary(tile => tile.Id, tile => tile.IsBought));
        SaveManager.Upload(_saveSystemKey, _saveData);
    }

    /// <summary>Catches up with tiles that were added, or given away, since the save was written.</summary>
    public void ResolveMissingTiles()
    {
        foreach (var tile in _tiles)
        {
            TilesBought[tile.Id] = tile.BoughtByDefault || TilesBought.GetValueOrDefault(tile.Id);
        }
    }

    public void SetTileBought(Tile tile)
    {
        TilesBought[tile.Id] = true;
        if (_listeners.TryGetValue(tile.Id, out var waiting))
        {
            // A copy, as tiles stop listening when they unlock.
            ResolveTiles([.. waiting]);
        }

        Save();
    }

    public void SubscribeToTileBoughtChanges(IEnumerable<string> ids, Tile tile)
    {
        foreach (var id in ids)
        {
            _listeners.TryAdd(id, []);
            _listeners[id].Add(tile);
        }
    }

    public void UnsubscribeToTileBoughtChanges(IEnumerable<string> ids, Tile tile)
    {
        foreach (var id in ids)
        {
            _listeners.GetValueOrDefault(id)?.Remove(tile);
        }
    }

    protected override void OnWake()
    {
        Load();
        InitializeTiles();
    }

    private static void ResolveTiles(List<Tile> tiles) => tiles.ForEach(tile => tile.OnResolveState());

    private void InitializeTiles()
    {
        foreach (var tile in _tiles)
        {
            tile.OnInitialize(this);
        }
    }

    /// <summary>By tile id, whether the tile is bought.</summary>
    public record struct SaveData(Dictionary<string, bool> TilesBought);
}
