using Fennox.Content.Art;
using Fennox.Content.Data;

namespace Fennox.Content.Scenes;

/// <summary>What sets one level apart from the others.</summary>
public sealed record LevelPlan
{
    public static LevelPlan[] All => [GreenValley.Plan, SunnyDunes.Plan, FrostyPeaks.Plan];

    /// <summary>Counts from 1, and is also the number of the level's save database.</summary>
    public required int Number { get; init; }

    public required string Name { get; init; }

    public required Biome Biome { get; init; }

    /// <summary>Multiplies the prices and earnings of the shared tables.</summary>
    public required int PriceScale { get; init; }

    /// <summary>Multiplies the experience for buildings, upgrades and quests, as player levels grow longer.</summary>
    public int ExperienceScale => Number;

    public required TimberKind[] Timber { get; init; }

    public required YardPlan Yard { get; init; }

    /// <summary>How many times the player can level up here before having to move on.</summary>
    public int PlayerLevels { get; init; } = 5;

    public required ForestPlan Forest { get; init; }

    public required GoalPlan Goals { get; init; }
}
