namespace Fennox.Engine.Navigation;

/// <summary>Finds short ways over a grid by A*, and pulls them straight.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    /// <summary>Bounds the cost of searching for a place that cannot be reached.</summary>
    private const int MaxVisits = 40_000;
    private const int None = -1;
    private const float Diagonal = 1.4142135f;

    private readonly Node[] _nodes = new Node[grid.Columns * grid.Rows];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<Vector3> _trail = [];
    private int _search;

    /// <summary>Writes the corners that lead to a point, or as near to it as there is a way.</summary>
    public void Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (
            !grid.TryFindNearest(from, float.PositiveInfinity, null, out var start)
            || !grid.TryFindNearest(to, float.PositiveInfinity, null, out var goal)
        )
        {
            return;
        }

        if (!grid.IsFree(from))
        {
            corners.Add(start);
        }

        if (grid.IsClearBetween(start, goal))
        {
            corners.Add(goal);
            return;
        }

        var goalCell = IndexAt(goal);
        var end = Search(IndexAt(start), goalCell);

        _trail.Clear();
        if (end == goalCell)
        {
            _trail.Add(goal);
        }

        for (var cell = end; cell != None; cell = _nodes[cell].Previous)
        {
            _trail.Add(grid.CenterOf(cell % grid.Columns, cell / grid.Columns));
        }

        Straighten(start, corners);
    }

    /// <summary>Returns the goal, or else the cell nearest to it that was reached.</summary>
    private int Search(int start, int goal)
    {
        _search++;
        _open.Clear();
        Offer(start, None, 0, goal);

        var nearest = start;
        var visits = 0;
        while (nearest != goal && visits < MaxVisits && _open.TryDequeue(out var cell, out _))
        {
            if (_nodes[cell].IsClosed)
            {
                continue;
            }

            visits++;
            _nodes[cell].IsClosed = true;
            if (Estimate(cell, goal) < Estimate(nearest, goal))
            {
                nearest = cell;
            }

            OfferNeighbours(cell, goal);
        }

        return nearest;
    }

    private void OfferNeighbours(int cell, int goal)
    {
        var (z, x) = Math.DivRem(cell, grid.Columns);
        for (var dz = -1; dz <= 1; dz++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                // A diagonal step needs both cells beside it, or it would cut a corner.
                if (grid.IsFree(x + dx, z + dz) && grid.IsFree(x + dx, z) && grid.IsFree(x, z + dz))
                {
                    var cost = _nodes[cell].Cost + (dx != 0 && dz != 0 ? Diagonal : 1);
                    Offer(cell + dz * grid.Columns + dx, cell, cost, goal);
                }
            }
        }
    }

    private void Offer(int cell, int previous, float cost, int goal)
    {
        ref var node = ref _nodes[cell];
        if (node.Search == _search && (node.IsClosed || node.Cost <= cost))
        {
            return;
        }

        node = new Node(_search, previous, cost, IsClosed: false);
        _open.Enqueue(cell, cost + Estimate(cell, goal));
    }

    private float Estimate(int cell, int goal)
    {
        var across = Math.Abs(cell % grid.Columns - goal % grid.Columns);
        var along = Math.Abs(cell / grid.Columns - goal / grid.Columns);
        return Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along);
    }

    /// <summary>Keeps of the trail, which runs from its end back to the start, only the points where the view is cut off.</summary>
    private void Straighten(Vector3 start, List<Vector3> corners)
    {
        var anchor = start;
        for (var i = _trail.Count - 1; i > 0; i--)
        {
            if (!grid.IsClearBetween(anchor, _trail[i - 1]))
            {
                anchor = _trail[i];
                corners.Add(anchor);
            }
        }

        corners.Add(_trail[0]);
    }

    private int IndexAt(Vector3 point)
    {
        var (x, z) = grid.CellAt(point);
        return z * grid.Columns + x;
    }

    private record struct Node(int Search, int Previous, float Cost, bool IsClosed);
}
