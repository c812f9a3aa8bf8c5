/*
 * Turns anchor points into a smooth curve once, in the constructor, by sampling cubic Bézier spans
 * into a chain of short straight pieces with the running distance stored for each sample. Every
 * query then works on those pieces and not on the curve: a distance is looked up in the table,
 * while the nearest-point query scans the chain. The samples stay in local space, so the object
 * can move or turn without rebuilding them.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Navigation;

/// <summary>A smooth route through points in its object's space, read by distance; distances beyond it stop at its ends.</summary>
/// <remarks>Distances are measured in the object's space, so the object should not be scaled.</remarks>
public sealed class BezierPath : Component
{
    private const int SamplesPerSpan = 24;

    /// <summary>How far towards the next anchor a handle reaches.</summary>
    private const float HandleReach = 1f / 3;

    private readonly Vector3[] _points;
    /// <summary>
    /// Parallel to the points and never decreasing from 0, which the binary search in Locate relies
    /// on.
    /// </summary>
    private readonly float[] _distances;

    public BezierPath(params ReadOnlySpan<Vector3> anchors)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(anchors.Length, 2);

        _points = new Vector3[(anchors.Length - 1) * SamplesPerSpan + 1];
        _distances = new float[_points.Length];
        _points[0] = anchors[0];

        for (var i = 1; i < _points.Length; i++)
        {
            // Index 0 is already set, so t runs from 1/24 to 1 in each span and a shared anchor is
            // stored once: i = 24 ends span 0, i = 25 starts span 1.
            var (span, sample) = Math.DivRem(i - 1, SamplesPerSpan);
            _points[i] = Evaluate(anchors, span, (sample + 1f) / SamplesPerSpan);
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
        }
    }

    public float Length => _distances[^1];

    public Vector3 PointAt(float distance)
    {
        var piece = Locate(distance, out var fraction);
        return Transform.TransformPoint(Vector3.Lerp(_points[piece], _points[piece + 1], fraction));
    }

    public Vector3 DirectionAt(float distance)
    {
        var piece = Locate(distance, out _);
        return Vector3.Transform((_points[piece + 1] - _points[piece]).Normalized, Transform.Rotation);
    }

    /// <summary>The distance along the path at which it comes nearest to a point in the world.</summary>
    public float DistanceNearest(Vector3 point)
    {
        var local = Transform.InverseTransformPoint(point);
        var smallestGap = float.PositiveInfinity;
        var nearest = 0f;

        for (var i = 0; i < _points.Length - 1; i++)
        {
            var direction = (_points[i + 1] - _points[i]).Normalized;
            var along = Math.Clamp(
                Vector3.Dot(local - _points[i], direction),
                0,
                _distances[i + 1] - _distances[i]
            );
            var gap = Vector3.DistanceSquared(local, _points[i] + direction * along);
            // Strict, so where the path passes equally near twice, the earlier distance wins.
            if (gap < smallestGap)
            {
                smallestGap = gap;
                nearest = _distances[i] + along;
            }
        }

        return nearest;
    }

    private static Vector3 Evaluate(ReadOnlySpan<Vector3> anchors, int span, float t)
    {
        var from = anchors[span];
        var to = anchors[span + 1];
        var reach = Vector3.Distance(from, to) * HandleReach;
        var leaving = from + TangentAt(anchors, span) * reach;
        var arriving = to - TangentAt(anchors, span + 1) * reach;

        var u = 1 - t;
        return u * u * u * from + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * to;
    }

    /// <summary>
    /// Averages the unit directions to both neighbours, so the spans on either side share a tangent
    /// and meet without a kink. At an end anchor the missing neighbour is the anchor itself, which
    /// adds zero.
    /// </summary>
    private static Vector3 TangentAt(ReadOnlySpan<Vector3> anchors, int index)
    {
        var before = anchors[Math.Max(index - 1, 0)];
        var after = anchors[Math.Min(index + 1, anchors.Length - 1)];
        return ((anchors[index] - before).Normalized + (after - anchors[index]).Normalized).Normalized;
    }

    private int Locate(float distance, out float fraction)
    {
        var found = Array.BinarySearch(_distances, distance);
        // A miss gives the complement of the next larger entry, so one less is the piece's start:
        // with distances 0, 2, 5, asking for 3 gives piece 1 and fraction 1/3. The clamp keeps
        // piece + 1 valid at and beyond the ends.
        var piece = Math.Clamp(found >= 0 ? found : ~found - 1, 0, _points.Length - 2);
        var length = _distances[piece + 1] - _distances[piece];

        fraction = length > 0 ? Math.Clamp((distance - _distances[piece]) / length, 0, 1) : 0;
        return piece;
    }
}
