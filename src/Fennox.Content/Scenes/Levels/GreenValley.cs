using Fennox.Content.Art;
using Fennox.Content.Data;

namespace Fennox.Content.Scenes;

/// <summary>The first level: a meadow whose forest is laid out as the player goes.</summary>
public static class GreenValley
{
    public static LevelPlan Plan =>
        new()
        {
            Number = 1,
            Name = "Green Valley",
            Biome = Biome.Meadow,
            PriceScale = 1,
            Timber = TimberTable.Meadow,
            Forest = ForestTable.Meadow,
        };
}
