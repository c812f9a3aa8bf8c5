namespace Fennox.Forest;

/// <summary>The saved state of one placed procedural tile.</summary>
public sealed class ForestTileData(int orderCount, int activeIndex, bool isUnlocked)
{
    public int OrderCount = orderCount;

    /// <summary>The ground variant that the tile shows.</summary>
    public int ActiveIndex = activeIndex;

    public bool IsUnlocked = isUnlocked;
}
