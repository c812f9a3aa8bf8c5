namespace Fennox.Content.Art;

/// <summary>What stands in a forest to be cut or drilled: twelve trees, then three rocks.</summary>
public enum Species
{
    Pine,
    Maple,
    Cherry,
    Oak,
    Birch,
    Jacaranda,
    Palm,
    Cactus,
    Baobab,
    SnowFir,
    Frostwood,
    Crystal,
    Granite,
    GoldOre,
    Amethyst,
}
