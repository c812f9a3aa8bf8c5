using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>The saved placement of one border rock of a procedural tile.</summary>
public sealed class RockData(SaveableVector position, SaveableVector rotation)
{
    /// <summary>Local to the tile's rock parent.</summary>
    public SaveableVector Position = position;

    /// <summary>World Euler angles.</summary>
    public SaveableVector Rotation = rotation;
}
