using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>The table of player levels, and the resource that counts experience within the current one.</summary>
public sealed class XPLevelData : DataAsset
{
    [Authored]
    internal Resource _xpResource = null!;

    [Authored]
    internal LevelData[] _levels = [];

    public Resource XpResource => _xpResource;
    public IReadOnlyList<LevelData> Levels => _levels;

    /// <summary>One player level.</summary>
    /// <param name="XpThreshold">The experience needed to leave it.</param>
    /// <param name="IncrementLevel">Whether reaching it also unlocks the next map level.</param>
    public readonly record struct LevelData(int XpThreshold, bool IncrementLevel = false);
}
