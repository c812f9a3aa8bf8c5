namespace Fennox.Content.Art;

/// <summary>The landscape of a level.</summary>
public enum Biome
{
    Meadow,
    Desert,
    Snow,
}
