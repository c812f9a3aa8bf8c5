using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>The saved state of one tree of a procedural tile.</summary>
public sealed class ChoppableData(string typeId, SaveableVector position, bool isChopped)
{
    public string TypeId = typeId;

    /// <summary>Local to the tile's tree parent.</summary>
    public SaveableVector Position = position;

    public bool IsChopped = isChopped;
}
