namespace Fennox.Framework;

/// <summary>The currencies that every level has.</summary>
public enum ResourceType
{
    Money = 0,
    Gem = 1,
}
