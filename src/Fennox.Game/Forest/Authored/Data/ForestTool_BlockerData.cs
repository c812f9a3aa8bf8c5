using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>Where a gate stands on its authored tile.</summary>
public sealed class ForestTool_BlockerData(SaveableVector position, SaveableVector rotation)
{
    public SaveableVector Position = position;
    public SaveableVector Rotation = rotation;
}
