namespace Fennox.Engine.Rendering;

/// <summary>Keeps the enabled renderers in a grid, so that what is still or out of view costs nothing.</summary>
internal static class RenderWorld
{
    private const float CellSize = 12f;

    private static readonly Dictionary<(int X, int Z), RenderCell> Grid = [];

    /// <summary>Holds the ground and other giants, which would keep any ordinary cell always in view.</summary>
    private static readonly RenderCell Oversized = new();

    private static readonly List<RenderCell> Cells = [Oversized];

    /// <summary>Entries that have appeared or changed since the cells were last asked for.</summary>
    private static readonly List<RenderEntry> Waiting = [];

    public static void Add(RenderEntry entry) => Append(Waiting, entry);

    public static void Remove(RenderEntry entry)
    {
        if (entry.Slot == RenderEntry.NoSlot)
        {
            return;
        }

        var list = entry.Cell?.Entries ?? Waiting;
        var last = list[^1];
        list[entry.Slot] = last;
        last.Slot = entry.Slot;
        list.RemoveAt(list.Count - 1);

        entry.Slot = RenderEntry.NoSlot;
        entry.Cell = null;
    }

    public static void Invalidate(RenderEntry entry)
    {
        if (entry.Cell is not null)
        {
            Remove(entry);
            Add(entry);
        }
    }

    public static List<RenderCell> UpToDateCells()
    {
        foreach (var entry in Waiting)
        {
            Place(entry);
        }

        Waiting.Clear();
        return Cells;
    }

    private static void Place(RenderEntry entry)
    {
        entry.Shape = entry.Renderer.Shape;
        entry.ToWorld = entry.Renderer.ShapeToWorld;
        entry.Box = CullBox.Around(entry.Renderer.LocalBounds, entry.ToWorld);

        var volumeScale = entry.ToWorld.GetDeterminant();
        entry.IsMirrored = volumeScale < 0f;
        if (!float.IsFinite(volumeScale + entry.Box.Center.LengthSquared()))
        {
            // One broken transform must not spoil the box of its whole cell.
            (entry.Shape, entry.Box) = (null, default);
        }

        var cell = CellFor(entry.Box);
        cell.Box = cell.Entries.Count == 0 ? entry.Box : cell.Box.Including(entry.Box);
        entry.Cell = cell;
        Append(cell.Entries, entry);
    }

    private static RenderCell CellFor(CullBox box)
    {
        if (box.Extents.X > CellSize || box.Extents.Z > CellSize)
        {
            return Oversized;
        }

        var key = ((int)MathF.Floor(box.Center.X / CellSize), (int)MathF.Floor(box.Center.Z / CellSize));
        if (!Grid.TryGetValue(key, out var cell))
        {
            Grid[key] = cell = new RenderCell();
            Cells.Add(cell);
        }

        return cell;
    }

    private static void Append(List<RenderEntry> list, RenderEntry entry)
    {
        entry.Slot = list.Count;
        list.Add(entry);
    }
}
