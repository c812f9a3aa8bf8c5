using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>Draws the winding lines that border rocks follow from a tile's near edge to its far edge.</summary>
/// <param name="Turns">The range of the number of bends.</param>
/// <param name="XOffset">The range of a bend's sideways offset from the start.</param>
/// <param name="ZOffset">The range of a bend's lengthwise jitter.</param>
/// <param name="Curvature">The number of samples between two bends.</param>
/// <param name="RockSpacing">The widest gap between two rocks.</param>
internal sealed record BorderPath(
    Vector2 Turns,
    Vector2 XOffset,
    Vector2 ZOffset,
    int Curvature,
    float RockSpacing
)
{
    /// <summary>Lines one path for each pair of points with rocks: the first is the left border, the others the right.</summary>
    /// <param name="placeRock">Told where each rock stands, and whether that is on the right.</param>
    public Boarders GenerateMultiplePaths(
        Transform[] startPoints,
        Transform[] endPoints,
        Action<Spot, bool> placeRock
    )
    {
        var boarders = new Boarders();
        if (startPoints.Length != endPoints.Length)
        {
            VelmorLogger.LogError("Start points and end points lists must have the same number of elements!");
            return boarders;
        }

        for (var pair = 0; pair < startPoints.Length; pair++)
        {
            var isRight = pair > 0;
            var side = isRight ? boarders.RightBoarders : boarders.LeftBoarders;
            var path = GenerateRandomPath(startPoints[pair].Position, endPoints[pair].Position);

            foreach (var spot in SpotsAlong(path))
            {
                placeRock(spot, isRight);
                side.Add(spot.Position);
            }
        }

        return boarders;
    }

    public List<Vector3> GenerateRandomPath(Vector3 start, Vector3 end)
    {
        var bends = CalculateRandomMiddlePoints(start, MathF.Abs(start.Z - end.Z));
        return GenerateSmoothPath([start, .. bends.OrderBy(bend => bend.Z), end], Curvature);
    }

    public IEnumerable<Spot> SpotsAlong(List<Vector3> path)
    {
        for (var span = 1; span < path.Count; span++)
        {
            var (from, to) = (path[span - 1], path[span]);
            var count = (Vector3.Distance(from, to) / RockSpacing).CeilToInt();

            for (var i = 0; i < count; i++)
            {
                var isLast = span == path.Count - 1 && i == count - 1;
                var next = Vector3.Lerp(from, to, (i + 1f) / count);
                yield return new Spot(Vector3.Lerp(from, to, (float)i / count), isLast ? null : next);
            }
        }
    }

    private static List<Vector3> GenerateSmoothPath(List<Vector3> waypoints, int segmentsPerCurve)
    {
        List<Vector3> path = [];
        var last = waypoints.Count - 1;

        for (var span = 0; span < last; span++)
        {
            var before = waypoints[Math.Max(span - 1, 0)];
            var after = waypoints[Math.Min(span + 2, last)];

            for (var sample = 0; sample < segmentsPerCurve; sample++)
            {
                var t = (float)sample / segmentsPerCurve;
                path.Add(CatmullRom(before, waypoints[span], waypoints[span + 1], after, t));
            }
        }

        path.Add(waypoints[last]);
        return path;
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var linear = p2 - p0;
        var square = 2f * p0 - 5f * p1 + 4f * p2 - p3;
        var cubic = -p0 + 3f * p1 - 3f * p2 + p3;

        return 0.5f * (2f * p1 + linear * t + square * t * t + cubic * t * t * t);
    }

    private List<Vector3> CalculateRandomMiddlePoints(Vector3 start, float zDistance)
    {
        List<Vector3> points = [];
        var count = Turns.RandomXY().CeilToInt();

        for (var i = 1; i <= count; i++)
        {
            var x = start.X + XOffset.RandomXY();
            var z = start.Z + i * zDistance / (count + 1) + ZOffset.RandomXY();
            points.Add(new Vector3(x, 0f, z));
        }

        return points;
    }

    /// <summary>Where a rock stands, and the point that it faces; a path's last rock faces nothing.</summary>
    public readonly record struct Spot(Vector3 Position, Vector3? Facing)
    {
        public void Apply(Transform rock)
        {
            rock.Position = Position;
            if (Facing is { } point)
            {
                rock.LookAt(point);
            }
        }
    }
}
