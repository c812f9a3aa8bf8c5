using Fennox.Engine.Maths;

namespace Fennox.Forest;

/// <summary>The world positions of the rocks on both sides of a tile, between which its trees grow.</summary>
internal sealed class Boarders
{
    public List<Vector3> LeftBoarders { get; } = [];

    public List<Vector3> RightBoarders { get; } = [];

    public bool HasBothSides => LeftBoarders.Count > 0 && RightBoarders.Count > 0;

    /// <summary>Cuts the ground between the borders into rows, from near to far.</summary>
    public List<TreeRow> GetRows()
    {
        List<TreeRow> rows = [];
        if (!HasBothSides)
        {
            return rows;
        }

        var right = InterpolateWaypoints(LeftBoarders, RightBoarders);
        var left = InterpolateWaypoints(RightBoarders, LeftBoarders);
        for (var row = 0; row < Math.Min(left.Count, right.Count) - 1; row++)
        {
            rows.Add(new TreeRow(left[row], left[row + 1], right[row], right[row + 1]));
        }

        return rows;
    }

    /// <summary>The points of the reference border that lie as deep as each point of the primary one.</summary>
    private static List<Vector3> InterpolateWaypoints(
        List<Vector3> primaryWaypoints,
        List<Vector3> referenceWaypoints
    )
    {
        List<Vector3> opposite = [];
        var reference = referenceWaypoints.OrderBy(point => point.Z).ToList();
        var cursor = 0;

        foreach (var point in primaryWaypoints.OrderBy(point => point.Z))
        {
            while (cursor < reference.Count - 1 && reference[cursor].Z < point.Z)
            {
                cursor++;
            }

            var (near, far) = (reference[Math.Max(cursor - 1, 0)], reference[cursor]);
            opposite.Add(Vector3.Lerp(near, far, Scalar.InverseLerp(near.Z, far.Z, point.Z)));
        }

        return opposite;
    }
}
