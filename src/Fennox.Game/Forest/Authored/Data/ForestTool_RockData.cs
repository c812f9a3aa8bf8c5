using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>A border rock of an authored tile.</summary>
public sealed class ForestTool_RockData(
    int activeIndex,
    SaveableVector position,
    SaveableVector rotation,
    SaveableVector scale
)
{
    /// <summary>The model that the rock shows.</summary>
    public int ActiveIndex = activeIndex;

    public SaveableVector Position = position;
    public SaveableVector Rotation = rotation;
    public SaveableVector Scale = scale;
}
