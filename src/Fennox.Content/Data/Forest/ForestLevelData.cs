/*
 * Registers, for a level with an authored forest, a function that writes the forest as JSON under
 * the name the game loads. Each area becomes one tile: its trees come from the planting code, its
 * border rocks from a random stream, and both start from a seed made of level and area numbers.
 * The same plan thus gives the same layout each time.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Content.Data;

/// <summary>Writes the level data from which the game lays out an authored forest.</summary>
public static class ForestLevelData
{
    public const float AreaLength = 3 * WoodlandModels.Side;

    private const float FirstRow = 2f;
    private const int RocksPerSide = 13;

    /// <summary>Puts a level's data where the game looks for it, if its forest is an authored one.</summary>
    public static void Publish(LevelPlan plan, string currencyId)
    {
        if (plan.Forest is ForestPlan.Authored forest)
        {
            AssetLibrary.AddLazy(
                ForestToolManager.DataFolder + forest.DataName,
                () =>
                    new ForestTool_SaveData([
                        .. forest.Areas.Select((area, index) => Tile(area, index, plan, currencyId)),
                    ]).ToJson()
            );
        }
    }

    private static ForestTool_TileData Tile(
        ForestPlan.Area area,
        int index,
        LevelPlan plan,
        string currencyId
    )
    {
        // Area 3 of level 2 gets 203. Seeds of different levels stay apart as long as no level has
        // more than 100 areas.
        var seed = plan.Number * 100 + index;
        // The depth leaves out the first rows and the gate lane, and the shift then moves the
        // trees past the first rows. Before jitter they stand between FirstRow and AreaLength -
        // GateLane.
        var trees = Planting
            .Of(area.Stand, AreaLength - FirstRow - Site.GateLane, plan.Forest.TreeSpacing, seed)
            .Select(spot => new ForestTool_ChoppableData(
                new(spot.Position + Vector3.UnitZ * FirstRow),
                default,
                spot.Role
            ));

        return new(
            currencyId,
            area.Price * plan.PriceScale,
            new(0, 0, index * AreaLength),
            new(default, default),
            [.. trees],
            [.. Border(new RandomStream(seed))]
        );
    }

    /// <summary>
    /// Step 12 is the last, one gap short of the area's end, where the next tile's step 0 carries
    /// on the row.
    /// </summary>
    private static IEnumerable<ForestTool_RockData> Border(RandomStream random) =>
        from side in new[] { -1, 1 }
        from step in Enumerable.Range(0, RocksPerSide)
        select new ForestTool_RockData(
            random.Range(0, TreeModels.BorderRockShapes),
            new(side * (Site.ForestBorder + random.Range(0f, 0.6f)), 0, step * AreaLength / RocksPerSide),
            new(0, random.Range(0f, 360f), 0),
            new SaveableVector(new Vector3(random.Range(0.85f, 1.1f)))
        );
}
