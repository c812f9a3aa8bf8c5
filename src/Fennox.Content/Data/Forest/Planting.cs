/*
 * Lays out a stand in three steps that share one random stream: a staggered grid is jittered, each
 * point gets the main or accent kind by pattern, and some spots are then overwritten with specials
 * and rocks. The order of the random draws decides the layout, so adding, removing or swapping a
 * draw changes it for every seed.
 */
using Fennox.Content.Scenes;
using Fennox.Engine.Maths;
using Fennox.Forest;

namespace Fennox.Content.Data;

/// <summary>Where the trees of a stand go. The same seed always gives the same trees in the same order.</summary>
public static class Planting
{
    private const float RowShare = 0.89f;
    private const float Jitter = 0.35f;
    private const float HalfWidth = Site.ForestHalfWidth - 1f;

    /// <summary>Staggered rows across the forest, from z = 0 to <paramref name="depth"/>.</summary>
    public static Spot[] Of(ForestPlan.Stand stand, float depth, float spacing, int seed)
    {
        var random = new RandomStream(seed);
        // The array fixes the jittered points, since enumerating the query again would draw new
        // random numbers, and it gives Scatter something to overwrite in place.
        var spots = Grid(depth, spacing)
            .Select(point => point + random.InsideUnitCircle() * Jitter)
            .Select(point => new Spot(
                new(point.X, 0, point.Y),
                IsAccent(stand.Pattern, point with { Y = point.Y - depth / 2 }, depth)
                    ? stand.Accent
                    : stand.Main
            ))
            .ToArray();

        Scatter(spots, ForestToolChoppableType.SpecialOne, stand.Specials, random);
        Scatter(spots, ForestToolChoppableType.DrillableOne, stand.Rocks, random);
        return spots;
    }

    /// <summary>
    /// Odd rows start half a spacing further in. At a spacing of 1.8 that is 0.9, with rows 1.602
    /// apart.
    /// </summary>
    private static IEnumerable<Vector2> Grid(float depth, float spacing)
    {
        var rowSpacing = spacing * RowShare;
        for (var row = 0; row * rowSpacing <= depth; row++)
        {
            for (var x = row % 2 * spacing / 2 - HalfWidth; x <= HalfWidth; x += spacing)
            {
                yield return new(x, row * rowSpacing);
            }
        }
    }

    /// <summary>
    /// Takes the point relative to the stand's middle. In a stand 20 deep, the ring holds points
    /// more than 4.4 and less than 8 from it.
    /// </summary>
    private static bool IsAccent(ForestPlan.Pattern pattern, Vector2 fromMiddle, float depth) =>
        pattern switch
        {
            ForestPlan.Pattern.Bands => fromMiddle.Y > 1.5f * MathF.Sin(fromMiddle.X / 3f),
            ForestPlan.Pattern.Ring => fromMiddle.Length() / depth is > 0.22f and < 0.4f,
            ForestPlan.Pattern.Stripes => MathF.Sin((MathF.Abs(fromMiddle.X) - fromMiddle.Y) / 2.2f) > 0.2f,
            _ => MathF.Cos(fromMiddle.X / 3f) * MathF.Cos(fromMiddle.Y / 3f) < -0.55f,
        };

    /// <summary>
    /// Spots may be drawn twice, and rocks come after specials and can replace them, so the count
    /// is an upper limit. Positions and array order stay as they were.
    /// </summary>
    private static void Scatter(Spot[] spots, ForestToolChoppableType role, int count, RandomStream random)
    {
        for (var i = 0; i < count; i++)
        {
            var index = random.Range(0, spots.Length);
            spots[index] = spots[index] with { Role = role };
        }
    }

    public readonly record struct Spot(Vector3 Position, ForestToolChoppableType Role);
}
