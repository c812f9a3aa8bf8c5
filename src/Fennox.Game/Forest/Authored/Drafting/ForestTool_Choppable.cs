using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Stands for a tree on a ground that is being drafted.</summary>
public sealed class ForestTool_Choppable : Component
{
    [Authored]
    internal ForestToolChoppableType _type;

    public ForestToolChoppableType Type
    {
        get => _type;
        set => _type = value;
    }
}
