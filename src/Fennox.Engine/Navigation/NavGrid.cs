/*
 * Divides the bounding rectangle of a surface's areas into square cells and remembers for each
 * whether a walker fits there. Queries go through IsFree, which surveys an unknown cell against
 * the areas and nearby colliders and stores the answer. The surface attaches Forget to scenery
 * changes; it returns affected cells to unknown and raises Version, by which agents notice that
 * their plan is outdated. TryFindNearest refreshes the collider index before reading cells; the
 * other queries do not, so path searches begin with it.
 */
using Fennox.Engine.Physics;
using Jitter2.LinearMath;

namespace Fennox.Engine.Navigation;

/// <summary>Knows which cells of a surface can be stood on; a cell is surveyed when first asked about, so an unvisited forest is free.</summary>
internal sealed class NavGrid
{
    private const float StepHeight = 0.3f;
    private const float HeadHeight = 1.3f;
    private const int LooksPerCell = 4;

    private readonly NavSurface _surface;
    private readonly Vector2 _origin;
    private readonly float _level;
    private readonly Cell[] _cells;
    /// <summary>
    /// Scratch list reused by each survey to avoid allocating.
    /// </summary>
    private readonly List<ColliderEntry> _nearby = [];

    public NavGrid(NavSurface surface)
    {
        var areas = surface.Areas;
        _surface = surface;
        _level = surface.Transform.Position.Y;
        // With no areas, DefaultIfEmpty supplies a zero vector, so Aggregate does not throw and
        // the grid has no cells.
        _origin = areas.Select(area => area.Min).DefaultIfEmpty().Aggregate(Vector2.Min);

        var size = areas.Select(area => area.Max).DefaultIfEmpty().Aggregate(Vector2.Max) - _origin;
        // Rounded up so that the areas are covered: 10.2 wide at cell size 0.5 gives 21 columns. A
        // cell whose centre falls outside the areas is blocked by Survey.
        Columns = (int)MathF.Ceiling(size.X / CellSize);
        Rows = (int)MathF.Ceiling(size.Y / CellSize);
        _cells = new Cell[Columns * Rows];
    }

    private enum Cell : byte
    {
        /// <summary>
        /// Must stay the zero value, since a new array has to start out unsurveyed.
        /// </summary>
        Unknown,
        Free,
        Blocked,
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>Changes whenever something that the grid has said may no longer be true.</summary>
    public int Version { get; private set; }

    private float CellSize => _surface.CellSize;

    public (int X, int Z) CellAt(Vector3 point) =>
        (
            (int)MathF.Floor((point.X - _origin.X) / CellSize),
            (int)MathF.Floor((point.Z - _origin.Y) / CellSize)
        );

    public Vector3 CenterOf(int x, int z) =>
        new(_origin.X + (x + 0.5f) * CellSize, _level, _origin.Y + (z + 0.5f) * CellSize);

    public bool IsFree(int x, int z)
    {
        if (x < 0 || z < 0 || x >= Columns || z >= Rows)
        {
            return false;
        }

        // Taken by reference so that the survey's result is stored in the array.
        ref var cell = ref _cells[z * Columns + x];
        if (cell == Cell.Unknown)
        {
            cell = Survey(CenterOf(x, z));
        }

        return cell == Cell.Free;
    }

    public bool IsFree(Vector3 point)
    {
        var (x, z) = CellAt(point);
        return IsFree(x, z);
    }

    public bool IsClearBetween(Vector3 from, Vector3 to)
    {
        // Keeps samples less than a quarter cell apart: 2 units at cell size 0.5 gives 17 steps.
        // The added 1 also prevents division by zero when both ends coincide.
        var looks = (int)(Vector3.Distance(from, to) / CellSize * LooksPerCell) + 1;
        for (var i = 0; i <= looks; i++)
        {
            if (!IsFree(Vector3.Lerp(from, to, (float)i / looks)))
            {
                return false;
            }
        }

        return true;
    }

    public bool TryFindNearest(Vector3 point, float maxDistance, string? area, out Vector3 nearest)
    {
        ColliderIndex.Refresh();
        nearest = point with { Y = _level };
        if (IsFree(nearest) && IsIn(area, nearest))
        {
            // Only the height differs here, so no other cell could be closer.
            return Vector3.Distance(point, nearest) <= maxDistance;
        }

        // Square rings spread from the grid's nearest cell until no cell of the next can be closer.
        var (x, z) = CellAt(point);
        // Math.Clamp would throw on a grid without columns, where the upper limit is -1.
        x = Math.Max(0, Math.Min(x, Columns - 1));
        z = Math.Max(0, Math.Min(z, Rows - 1));

        var isFound = false;
        // Each find shrinks maxDistance, which ends the loop: at cell size 0.5, a hit at 0.9 still
        // allows ring 2 (0.5) but not ring 3 (1.0).
        for (var ring = 0; ring <= Math.Max(Columns, Rows) && (ring - 1) * CellSize <= maxDistance; ring++)
        {
            for (var dz = -ring; dz <= ring; dz++)
            {
                // Top and bottom rows are walked whole, those between only at their two edges.
                // Ring 0 takes the step of 1, as a step of 0 would loop forever.
                for (var dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : ring * 2)
                {
                    var center = CenterOf(x + dx, z + dz);
                    var distance = Vector3.Distance(point, center);
                    // The cheap tests come first, so cells that cannot win are not surveyed.
                    if (distance < maxDistance && IsIn(area, center) && IsFree(x + dx, z + dz))
                    {
                        (isFound, maxDistance, nearest) = (true, distance, center);
                    }
                }
            }
        }

        return isFound;
    }

    /// <summary>Has the cells around a changed space surveyed again.</summary>
    public void Forget(JBoundingBox space)
    {
        // A collider also blocks cells whose centres lie within the clearance of it, so those must
        // be surveyed again too.
        var clearance = new Vector3(_surface.Clearance);
        var (minX, minZ) = CellAt((Vector3)space.Min - clearance);
        var (maxX, maxZ) = CellAt((Vector3)space.Max + clearance);

        for (var z = Math.Max(minZ, 0); z <= Math.Min(maxZ, Rows - 1); z++)
        {
            for (var x = Math.Max(minX, 0); x <= Math.Min(maxX, Columns - 1); x++)
            {
                // Unknown cells have given no answer that could become outdated, so they leave
                // Version alone and cause no replanning.
                if (_cells[z * Columns + x] != Cell.Unknown)
                {
                    _cells[z * Columns + x] = Cell.Unknown;
                    Version++;
                }
            }
        }
    }

    private bool IsIn(string? name, Vector3 point)
    {
        var areas = _surface.Areas;
        for (var i = 0; i < areas.Count; i++)
        {
            if ((name is null || areas[i].Name == name) && areas[i].Contains(new Vector2(point.X, point.Z)))
            {
                return true;
            }
        }

        return false;
    }

    private Cell Survey(Vector3 point)
    {
        if (!IsIn(null, point))
        {
            return Cell.Blocked;
        }

        // Spans 0.3 to 1.3 above the ground: centred at 0.8, reaching 0.5 each way, with the
        // surface's clearance around it.
        var walker = new Volume(
            point + new Vector3(0, (StepHeight + HeadHeight) / 2, 0),
            Quaternion.Identity,
            new Vector3(0, (HeadHeight - StepHeight) / 2, 0),
            _surface.Clearance
        );

        ColliderIndex.Gather(walker.Enclose(), _nearby);
        foreach (var entry in _nearby)
        {
            if (IsObstacle(entry) && entry.Volume.GapTo(walker, out _) < 0)
            {
                return Cell.Blocked;
            }
        }

        return Cell.Free;
    }

    /// <summary>
    /// Anything whose top is at most 0.3 above the ground is stepped over, so a kerb of 0.25 does
    /// not block.
    /// </summary>
    private bool IsObstacle(ColliderEntry entry) =>
        entry.BlocksPaths
        && entry.Volume.Top > _level + StepHeight
        && !_surface.IgnoredLayers.Contains(entry.Layer);
}
