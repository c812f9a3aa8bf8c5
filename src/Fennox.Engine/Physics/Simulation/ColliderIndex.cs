/*
 * Files colliders by bounding box, in one store for each group, and answers which may lie in a box
 * or along a ray. Changes only mark an entry stale; the next Refresh, which each query runs first,
 * measures it, files it again and tells path listeners, the trigger tracker and the solver.
 * Results are candidates by box, so a caller that needs a true hit must test the volume.
 */
using Jitter2.LinearMath;

namespace Fennox.Engine.Physics;

/// <summary>Finds colliders by place; it only ever visits those that changed, so still ones cost nothing.</summary>
internal static class ColliderIndex
{
    private static readonly List<ColliderEntry> Stale = [];
    private static readonly ColliderGroups[] Groups =
    [
        ColliderGroups.Triggers,
        ColliderGroups.Bodies,
        ColliderGroups.Obstacles,
    ];
    private static readonly ColliderTree Triggers = new();
    private static readonly ColliderList Bodies = new();
    private static readonly ColliderTree Obstacles = new();

    /// <summary>Raised with the space in which something that blocks paths came, went or moved.</summary>
    public static event Action<JBoundingBox>? SceneryChanged;

    public static void MarkStale(ColliderEntry entry)
    {
        // The flag keeps an entry from being listed twice.
        if (!entry.IsStale)
        {
            entry.IsStale = true;
            Stale.Add(entry);
        }
    }

    public static void Remove(ColliderEntry entry)
    {
        // Set even for an entry that was never filed, since it may still wait in the stale list
        // and Refresh must skip it.
        entry.IsRemoved = true;
        if (!entry.IsIndexed)
        {
            return;
        }

        // Uses the group it was filed under, because its present group may already differ.
        StoreOf(entry.FiledUnder).Remove(entry);
        TriggerTracker.Forget(entry);
        BodySolver.RemoveStillShape(entry);
        AnnounceScenery(entry);
    }

    /// <summary>Catches up with the colliders that appeared, moved or changed shape.</summary>
    public static void Refresh()
    {
        // Nothing called from here, listeners of SceneryChanged included, may add to the stale
        // list while it is being walked.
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
        foreach (var group in Groups)
        {
            if ((wanted & group) != 0)
            {
                StoreOf(group).Gather(box, found);
            }
        }
    }

    public static void GatherAlong(Vector3 origin, Vector3 direction, List<ColliderEntry> found)
    {
        Refresh();
        found.Clear();
        foreach (var group in Groups)
        {
            StoreOf(group).GatherAlong(origin, direction, found);
        }
    }

    /// <summary>
    /// None would fall through to the obstacles, so callers check IsIndexed before they pass a
    /// filed group.
    /// </summary>
    private static IColliderStore StoreOf(ColliderGroups group) =>
        group switch
        {
            ColliderGroups.Triggers => Triggers,
            ColliderGroups.Bodies => Bodies,
            _ => Obstacles,
        };

    private static void Refresh(ColliderEntry entry)
    {
        var collider = entry.Collider;
        // Announces the old place before the volume is overwritten; the second call below
        // announces the new one. A crate moved from x 0 to x 5 thus reports both spaces.
        if (entry.IsIndexed)
        {
            AnnounceScenery(entry);
        }

        entry.IsStale = false;
        entry.Volume = collider.Measure();
        entry.Role = collider.Role;
        entry.IsCarried = collider.SceneObject.GetInParent<CharacterCollider>() is not null;

        // Filing depends on the role and volume set above, and the solver reads both in Follow.
        File(entry);
        AnnounceScenery(entry);
        TriggerTracker.Unsettle(entry);
        BodySolver.Follow(entry);
    }

    private static void File(ColliderEntry entry)
    {
        var box = entry.Volume.Enclose();
        var group = entry.Group;
        if (entry.FiledUnder == group)
        {
            StoreOf(group).Move(entry, box);
            return;
        }

        if (entry.IsIndexed)
        {
            StoreOf(entry.FiledUnder).Remove(entry);
        }

        // Recorded on each change of store, so that later moves and removals look in the right
        // one.
        entry.FiledUnder = group;
        StoreOf(group).Add(entry, box);
    }

    private static void AnnounceScenery(ColliderEntry entry)
    {
        if (entry.BlocksPaths)
        {
            SceneryChanged?.Invoke(entry.Volume.Enclose());
        }
    }
}
