/*
 * Builds all cells of a quadtree in the constructor and files each item with its point in a
 * deepest cell. Add and TryGetNearby both go down through DeepestCellAt, so a search looks in the
 * cell where an item at that point would be put. Remove is given no position and therefore visits
 * the whole subtree. Clear also drops the child cells, so a root above the last depth then finds
 * no cell: Add logs an error and TryGetNearby gives false.
 */
using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Diagnostics;

namespace Orvella.Toolkit.Quadtree;

/// <summary>A cell of a <see cref="PointTree{T}"/>; only the deepest cells hold items.</summary>
public sealed class PointNode<T>
    where T : notnull
{
    private readonly int _depthSelf;
    private readonly int _depthLimit;
    private readonly Vector2 _boundLeftBottom;
    private readonly Vector2 _boundRightTop;
    private readonly Dictionary<T, Vector2> _dataSet = [];
    private readonly List<PointNode<T>> _childNodes = [];

    /// <summary>
    /// The number of cells grows fourfold with each level: depth 1 with a limit of 3 makes 1 + 4 +
    /// 16 cells.
    /// </summary>
    public PointNode(Vector2 center, Vector2 size, int depth, int depthLimit)
    {
        Center = center;
        Size = new Vector3(size, 0f);
        _depthSelf = depth;
        _depthLimit = depthLimit;
        _boundLeftBottom = center - size / 2f;
        _boundRightTop = center + size / 2f;
        if (IsLastDepth)
        {
            return;
        }

        // A point on a shared edge belongs to the first of these that has it.
        ReadOnlySpan<Vector2> quarters = [new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)];
        foreach (var quarter in quarters)
        {
            // For centre (0, 0) and size (8, 8), the first quarter gets centre (-2, -2) and size
            // (4, 4), and so covers -4 to 0 on both axes.
            _childNodes.Add(new PointNode<T>(center + quarter * size / 4f, size / 2f, depth + 1, depthLimit));
        }
    }

    public Vector2 Center { get; }

    public Vector3 Size { get; }

    public bool IsLastDepth => _depthSelf >= _depthLimit;

    public bool InBound(Vector2 pos) =>
        pos.X >= _boundLeftBottom.X
        && pos.X <= _boundRightTop.X
        && pos.Y >= _boundLeftBottom.Y
        && pos.Y <= _boundRightTop.Y;

    public void Add(T t, Vector2 pos)
    {
        if (DeepestCellAt(pos) is not { } cell)
        {
            Log.Error(
                FormattableString.Invariant(
                    $"[Orvella.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: ({pos.X:F2}, {pos.Y:F2})"
                )
            );
            return;
        }

        // Adding an item again within the same cell replaces its point.
        cell._dataSet[t] = pos;
    }

    public void Remove(T t)
    {
        _dataSet.Remove(t);
        foreach (var child in _childNodes)
        {
            child.Remove(t);
        }
    }

    public void Clear()
    {
        _childNodes.ForEach(static child => child.Clear());
        _childNodes.Clear();
        _dataSet.Clear();
    }

    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T value)
    {
        value = default!;
        if (DeepestCellAt(pos) is not { _dataSet.Count: > 0 } cell)
        {
            return false;
        }

        var best = float.MaxValue;
        foreach (var (item, point) in cell._dataSet)
        {
            var distance = Vector2.DistanceSquared(point, pos);
            if (distance < best)
            {
                (value, best) = (item, distance);
            }
        }

        return true;
    }

    private PointNode<T>? DeepestCellAt(Vector2 pos)
    {
        if (IsLastDepth)
        {
            return this;
        }

        foreach (var child in _childNodes)
        {
            if (child.InBound(pos))
            {
                return child.DeepestCellAt(pos);
            }
        }

        return null;
    }
}
