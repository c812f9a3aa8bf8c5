using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>A tree or drillable rock of an authored tile.</summary>
public sealed class ForestTool_ChoppableData(
    SaveableVector position,
    SaveableVector rotation,
    ForestToolChoppableType type
)
{
    public SaveableVector Position = position;
    public SaveableVector Rotation = rotation;
    public ForestToolChoppableType Type = type;
}
