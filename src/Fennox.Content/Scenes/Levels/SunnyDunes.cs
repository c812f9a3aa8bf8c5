using Fennox.Content.Art;
using Fennox.Content.Data;

namespace Fennox.Content.Scenes;

/// <summary>The second level: palms and baobabs round an oasis.</summary>
public static class SunnyDunes
{
    public static LevelPlan Plan =>
        new()
        {
            Number = 2,
            Name = "Sunny Dunes",
            Biome = Biome.Desert,
            PriceScale = 2,
            Timber = TimberTable.Desert,
            Forest = ForestTable.Desert,
        };
}
