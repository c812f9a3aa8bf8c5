using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Fennox.Engine.Physics;

/// <summary>For colliders that are many and mostly still: quick to search, but slow to move.</summary>
internal sealed class ColliderTree : IColliderStore
{
    /// <summary>Room left around a mover, so that it is filed anew only now and then.</summary>
    private const float Slack = 0.5f;

    private DynamicTree Tree => field ??= new DynamicTree(static (_, _) => false);

    public void Add(ColliderEntry entry, in JBoundingBox box)
    {
        entry.WorldBoundingBox = box;
        Tree.AddProxy(entry, active: false);
    }

    public void Move(ColliderEntry entry, in JBoundingBox box)
    {
        if (!JBoundingBox.Contains(entry.WorldBoundingBox, box))
        {
            entry.WorldBoundingBox = new(box.Min - new JVector(Slack), box.Max + new JVector(Slack));
            Tree.Update(entry);
        }
    }

    public void Remove(ColliderEntry entry) => Tree.RemoveProxy(entry);

    public void Gather(in JBoundingBox box, List<ColliderEntry> found)
    {
        var sink = new Sink(found);
        Tree.Query(ref sink, box);
    }

    public void GatherAlong(Vector3 origin, Vector3 direction, List<ColliderEntry> found)
    {
        var sink = new Sink(found);
        Tree.Query(ref sink, origin, direction);
    }

    private readonly struct Sink(List<ColliderEntry> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy) => found.Add((ColliderEntry)proxy);
    }
}
