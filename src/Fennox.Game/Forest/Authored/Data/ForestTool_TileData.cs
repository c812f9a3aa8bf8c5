using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>One tile of a level-data file. What the file leaves out is empty or zero.</summary>
public sealed class ForestTool_TileData(
    string? resourceId,
    int price,
    SaveableVector position,
    ForestTool_BlockerData? blockerData,
    ForestTool_ChoppableData[]? choppableDatas,
    ForestTool_RockData[]? rockDatas
)
{
    /// <summary>The resource that pays for the tile.</summary>
    public string ResourceId = resourceId ?? "";

    /// <summary>Zero or less is free.</summary>
    public int Price = price;

    public SaveableVector Position = position;
    public ForestTool_BlockerData BlockerData = blockerData ?? new(default, default);

    /// <summary>Saves know a felled tree by its index here, so new trees go at the end.</summary>
    public ForestTool_ChoppableData[] ChoppableDatas = choppableDatas ?? [];

    public ForestTool_RockData[] RockDatas = rockDatas ?? [];
}
