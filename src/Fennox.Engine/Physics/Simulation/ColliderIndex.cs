using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Fennox.Engine.Physics;

/// <summary>Finds colliders by place; it only ever visits those that changed, so still ones cost nothing.</summary>
internal static class ColliderIndex
{
    /// <summary>Room left around a mover, so that it is filed anew only now and then.</summary>
    private const float Slack = 0.5f;

    private static readonly List<ColliderEntry> Stale = [];
    private static readonly ColliderGroups[] Groups =
    [
        ColliderGroups.Triggers,
        ColliderGroups.Bodies,
        ColliderGroups.Obstacles,
    ];
    private static readonly DynamicTree?[] Trees = new DynamicTree?[(int)ColliderGroups.All];

    /// <summary>Raised with the space in which something that blocks paths came, went or moved.</summary>
    public static event Action<JBoundingBox>? SceneryChanged;

    public static void MarkStale(ColliderEntry entry)
    {
        if (!entry.IsStale)
        {
            entry.IsStale = true;
            Stale.Add(entry);
        }
    }

    public static void Remove(ColliderEntry entry)
    {
        entry.IsRemoved = true;
        if (!entry.IsIndexed)
        {
            return;
        }

        TreeOf(entry.FiledUnder).RemoveProxy(entry);
        TriggerTracker.Forget(entry);
        BodySolver.RemoveStillShape(entry);
        AnnounceScenery(entry);
    }

    /// <summary>Catches up with the colliders that appeared, moved or changed shape.</summary>
    public static void Refresh()
    {
        foreach (var entry in Stale)
        {
            if (!entry.IsRemoved)
            {
                Refresh(entry);
            }
        }

        Stale.Clear();
    }

    /// <summary>Fills a list with the colliders that may reach into a box.</summary>
    public static void Gather(
        in JBoundingBox box,
        List<ColliderEntry> found,
        ColliderGroups wanted = ColliderGroups.All
    )
    {
        Refresh();
        found.Clear();
        var sink = new Sink(found);
        foreach (var group in Groups)
        {
            if (wanted.HasFlag(group))
            {
                TreeOf(group).Query(ref sink, box);
            }
        }
    }

    public static void GatherAlong(Vector3 origin, Vector3 direction, List<ColliderEntry> found)
    {
        Refresh();
        found.Clear();
        var sink = new Sink(found);
        foreach (var group in Groups)
        {
            TreeOf(group).Query(ref sink, origin, direction);
        }
    }

    private static DynamicTree TreeOf(ColliderGroups group) =>
        Trees[(int)group] ??= new DynamicTree(static (_, _) => false);

    private static void Refresh(ColliderEntry entry)
    {
        var collider = entry.Collider;
        if (entry.IsIndexed)
        {
            AnnounceScenery(entry);
        }

        entry.IsStale = false;
        entry.Volume = collider.Measure();
        entry.Role = collider.Role;
        entry.IsCarried = collider.SceneObject.GetInParent<CharacterCollider>() is not null;

        File(entry);
        AnnounceScenery(entry);
        TriggerTracker.Unsettle(entry);
        BodySolver.Follow(entry);
    }

    private static void File(ColliderEntry entry)
    {
        var box = entry.Volume.Enclose();
        var group = entry.Group;
        if (entry.FiledUnder != group)
        {
            if (entry.IsIndexed)
            {
                TreeOf(entry.FiledUnder).RemoveProxy(entry);
            }

            entry.FiledUnder = group;
            entry.WorldBoundingBox = box;
            TreeOf(group).AddProxy(entry, active: false);
        }
        else if (!JBoundingBox.Contains(entry.WorldBoundingBox, box))
        {
            entry.WorldBoundingBox = entry.Volume.Enclose(margin: Slack);
            TreeOf(group).Update(entry);
        }
    }

    private static void AnnounceScenery(ColliderEntry entry)
    {
        if (entry.BlocksPaths)
        {
            SceneryChanged?.Invoke(entry.Volume.Enclose());
        }
    }

    private readonly struct Sink(List<ColliderEntry> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy) => found.Add((ColliderEntry)proxy);
    }
}
