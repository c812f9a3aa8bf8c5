using Newtonsoft.Json;

namespace Fennox.Forest;

/// <summary>The content of a level-data file: a forest's tiles in the order in which they are bought.</summary>
public sealed class ForestTool_SaveData(ForestTool_TileData[]? tiles = null)
{
    public ForestTool_TileData[] Tiles = tiles ?? [];

    /// <exception cref="JsonException">The text does not describe a forest.</exception>
    public static ForestTool_SaveData FromJson(string json)
    {
        var data =
            JsonConvert.DeserializeObject<ForestTool_SaveData>(json)
            ?? throw new JsonSerializationException("The text is empty.");

        var gap = Array.FindIndex(data.Tiles, HasGap);
        return gap < 0 ? data : throw new JsonSerializationException($"Tile {gap + 1} has a null record.");
    }

    public string ToJson() => JsonConvert.SerializeObject(this);

    private static bool HasGap(ForestTool_TileData? tile) =>
        tile is null
        || tile.ChoppableDatas.Any(tree => tree is null)
        || tile.RockDatas.Any(rock => rock is null);
}
