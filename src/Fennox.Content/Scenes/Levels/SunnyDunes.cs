using Fennox.Content.Art;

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
        };
}
