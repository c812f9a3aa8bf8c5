/*
 * Keeps boxes in an unordered list and searches it from end to end. Each entry's ListSlot holds
 * its index, so moving and removing need no search.
 */
using System.Runtime.InteropServices;
using Jitter2.LinearMath;

namespace Fennox.Engine.Physics;

/// <summary>For colliders that all move in every step: looking at each is cheaper than keeping a tree of them.</summary>
internal sealed class ColliderList : IColliderStore
{
    private readonly List<(Vector3 Min, Vector3 Max, ColliderEntry Entry)> _boxes = [];

    public void Add(ColliderEntry entry, in JBoundingBox box)
    {
        entry.ListSlot = _boxes.Count;
        _boxes.Add((box.Min, box.Max, entry));
    }

    public void Move(ColliderEntry entry, in JBoundingBox box) =>
        _boxes[entry.ListSlot] = (box.Min, box.Max, entry);

    public void Remove(ColliderEntry entry)
    {
        // The last box fills the gap: removing A from A, B, C leaves C, B, with C now in slot 0.
        // Removing the last one merely writes it over itself first.
        var last = _boxes[entry.ListSlot] = _boxes[^1];
        last.Entry.ListSlot = entry.ListSlot;
        _boxes.RemoveAt(_boxes.Count - 1);
    }

    public void Gather(in JBoundingBox box, List<ColliderEntry> found)
    {
        (Vector3 min, Vector3 max) = (box.Min, box.Max);
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(_boxes))
        {
            // Boxes overlap if on each axis the larger minimum does not exceed the smaller
            // maximum. Touching counts: 0 to 2 and 2 to 3 give 2 and 2.
            if (
                Vector3.LessThanOrEqualAll(
                    Vector3.MaxNative(min, other.Min),
                    Vector3.MinNative(max, other.Max)
                )
            )
            {
                found.Add(other.Entry);
            }
        }
    }

    public void GatherAlong(Vector3 origin, Vector3 direction, List<ColliderEntry> found)
    {
        foreach (var (min, max, entry) in _boxes)
        {
            if (new JBoundingBox(min, max).RayIntersect(origin, direction))
            {
                found.Add(entry);
            }
        }
    }
}
