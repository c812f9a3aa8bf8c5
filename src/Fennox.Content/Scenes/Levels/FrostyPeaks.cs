using Fennox.Content.Art;
using Fennox.Content.Data;

namespace Fennox.Content.Scenes;

/// <summary>The third level: firs and crystal in the snow.</summary>
public static class FrostyPeaks
{
    public static LevelPlan Plan =>
        new()
        {
            Number = 3,
            Name = "Frosty Peaks",
            Biome = Biome.Snow,
            PriceScale = 4,
            Timber = TimberTable.Snow,
            Forest = ForestTable.Snow,
        };
}
