using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Navigation;

/// <summary>The level ground, at its object's height, on which agents walk: its areas, less whatever solid stands on them.</summary>
/// <remarks>Nothing is baked: it follows colliders as they appear, move and go.</remarks>
[RunOrder(PhysicsWorld.RunOrder)]
public sealed class NavSurface : Component
{
    private NavGrid? _grid;
    private PathFinder? _finder;

    public IReadOnlyList<NavArea> Areas { get; init; } = [];

    /// <summary>Layers whose solid colliders agents walk through, such as loose logs and doors that open for them.</summary>
    public LayerMask IgnoredLayers { get; init; }

    /// <summary>How far paths keep from obstacles.</summary>
    public float Clearance { get; init; } = 0.5f;

    public float CellSize { get; init; } = 0.5f;

    /// <summary>The surface of the running level.</summary>
    public static NavSurface? Current { get; private set; }

    internal NavGrid Grid => _grid ??= new NavGrid(this);

    internal PathFinder Finder => _finder ??= new PathFinder(Grid);

    /// <summary>Finds the nearest walkable point within a distance, in the areas of one name or in any.</summary>
    public static bool TryFindNearest(
        Vector3 point,
        float maxDistance,
        out Vector3 nearest,
        string? area = null
    )
    {
        nearest = point;
        return Current is not null && Current.Grid.TryFindNearest(point, maxDistance, area, out nearest);
    }

    /// <summary>Writes the corners that lead to a point, or as near as there is a way; a straight line with no surface.</summary>
    public static void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (Current is not null)
        {
            Current.Finder.Find(from, to, corners);
            return;
        }

        corners.Clear();
        corners.Add(to);
    }

    protected override void OnEnable()
    {
        Current = this;
        ColliderIndex.SceneryChanged += Grid.Forget;
    }

    protected override void OnDisable()
    {
        ColliderIndex.SceneryChanged -= Grid.Forget;
        _grid = null;
        _finder = null;

        if (Current == this)
        {
            Current = null;
        }
    }
}
