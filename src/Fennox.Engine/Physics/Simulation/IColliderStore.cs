using Jitter2.LinearMath;

namespace Fennox.Engine.Physics;

/// <summary>Keeps one group of colliders by their bounding boxes.</summary>
internal interface IColliderStore
{
    void Add(ColliderEntry entry, in JBoundingBox box);

    void Move(ColliderEntry entry, in JBoundingBox box);

    void Remove(ColliderEntry entry);

    /// <summary>Appends the colliders that may reach into a box.</summary>
    void Gather(in JBoundingBox box, List<ColliderEntry> found);

    /// <summary>Appends the colliders that a ray may hit.</summary>
    void GatherAlong(Vector3 origin, Vector3 direction, List<ColliderEntry> found);
}
