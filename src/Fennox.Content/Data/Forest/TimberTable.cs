using static Fennox.Content.Art.Species;
using static Fennox.Forest.ForestToolChoppableType;

namespace Fennox.Content.Data;

/// <summary>What grows in each level. Every level fills the same five roles, the easiest first.</summary>
public static class TimberTable
{
    // csharpier-ignore
    public static TimberKind[] Meadow =>
    [
        new(NormalOne,    Pine,      "Pine",      Health: 30,  Price: 10),
        new(NormalTwo,    Maple,     "Maple",     Health: 70,  Price: 16),
        new(NormalThree,  Cherry,    "Cherry",    Health: 150, Price: 25),
        new(SpecialOne,   Jacaranda, "Jacaranda", Health: 260, Price: 40),
        new(DrillableOne, Granite,   "Granite",   Health: 180, Price: 32),
    ];

    // csharpier-ignore
    public static TimberKind[] Desert =>
    [
        new(NormalOne,    Palm,      "Palm",      Health: 35,  Price: 10),
        new(NormalTwo,    Cactus,    "Cactus",    Health: 80,  Price: 16),
        new(NormalThree,  Baobab,    "Baobab",    Health: 170, Price: 25),
        new(SpecialOne,   Oak,       "Oak",       Health: 290, Price: 40),
        new(DrillableOne, GoldOre,   "Gold",      Health: 220, Price: 36),
    ];

    // csharpier-ignore
    public static TimberKind[] Snow =>
    [
        new(NormalOne,    SnowFir,   "Fir",       Health: 40,  Price: 10),
        new(NormalTwo,    Birch,     "Birch",     Health: 90,  Price: 16),
        new(NormalThree,  Frostwood, "Frostwood", Health: 190, Price: 25),
        new(SpecialOne,   Crystal,   "Crystal",   Health: 320, Price: 40),
        new(DrillableOne, Amethyst,  "Amethyst",  Health: 260, Price: 40),
    ];
}
