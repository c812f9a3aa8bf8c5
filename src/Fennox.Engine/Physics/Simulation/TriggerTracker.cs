namespace Fennox.Engine.Physics;

/// <summary>Works out, for the colliders that changed since the last step, which triggers they entered and left.</summary>
internal static class TriggerTracker
{
    /// <summary>An unexplained jump beyond this is a teleport, which passes through nothing.</summary>
    private const float LongestGlide = 4f;
    private const float Tolerance = 0.001f;

    private static readonly List<ColliderEntry> Unsettled = [];
    private static readonly List<ColliderEntry> Nearby = [];

    public static void Unsettle(ColliderEntry entry)
    {
        if (!entry.IsUnsettled)
        {
            entry.IsUnsettled = true;
            Unsettled.Add(entry);
        }
    }

    /// <summary>Ends a collider's overlaps without telling anyone.</summary>
    public static void Forget(ColliderEntry entry)
    {
        while (entry.Overlaps is [.., var other])
        {
            Unpair(entry, other);
        }
    }

    public static void Step()
    {
        ColliderIndex.Refresh();
        var count = Unsettled.Count;

        // All exits come first, so that whoever steps from one pad to the next ends up on the second.
        for (var i = 0; i < count; i++)
        {
            FindExits(Unsettled[i]);
        }

        for (var i = 0; i < count; i++)
        {
            FindEntries(Unsettled[i]);
        }

        Unsettled.RemoveRange(0, count);
    }

    private static void FindExits(ColliderEntry entry)
    {
        if (entry.Overlaps is not { } overlaps)
        {
            return;
        }

        for (var i = overlaps.Count - 1; i >= 0; i--)
        {
            var other = overlaps[i];
            if (!CanPair(entry, other) || !entry.Volume.Overlaps(other.Volume))
            {
                Unpair(entry, other);
                PhysicsEvents.Queue(PhysicsEvents.Kind.Left, entry, other);
            }
        }
    }

    private static void FindEntries(ColliderEntry entry)
    {
        entry.IsUnsettled = false;
        if (entry.IsRemoved)
        {
            return;
        }

        var travel = Settle(entry);
        var before = entry.Volume.MovedBy(-travel);
        var partners = entry.Role == ColliderRole.Trigger ? ColliderGroups.All : ColliderGroups.Triggers;
        ColliderIndex.Gather(before.Enclose(travel), Nearby, partners);

        foreach (var other in Nearby)
        {
            if (!CanPair(entry, other) || entry.Overlaps?.Contains(other) == true)
            {
                continue;
            }

            if (entry.Volume.Overlaps(other.Volume))
            {
                Pair(entry, other);
            }
            else if (PassedThrough(before, travel, entry, other))
            {
                // Looking again in the next step gives the exit.
                Pair(entry, other);
                Unsettle(entry);
            }
        }
    }

    /// <summary>Notes where the collider now is, and returns the way it came.</summary>
    private static Vector3 Settle(ColliderEntry entry)
    {
        var position = entry.Collider.Transform.Position;
        var travel = position - (entry.SettledPosition ?? position);
        var distance = travel.Length();
        var isTeleport = distance > MathF.Max(LongestGlide, entry.Travelled + Tolerance);

        entry.SettledPosition = position;
        entry.HasMoved |= distance > Tolerance;
        entry.Travelled = 0;
        return isTeleport ? Vector3.Zero : travel;
    }

    private static bool PassedThrough(
        in Volume before,
        Vector3 travel,
        ColliderEntry entry,
        ColliderEntry other
    )
    {
        // A pair that has just parted would otherwise be met again at the start of the move.
        return travel != Vector3.Zero
            && before.MeetsAlong(travel, other.Volume)
            && !before.Overlaps(other.Volume)
            && !PhysicsEvents.IsQueued(PhysicsEvents.Kind.Left, entry, other)
            && !(entry.IsCarried && other.IsCarried);
    }

    private static bool CanPair(ColliderEntry a, ColliderEntry b)
    {
        return (a.Role == ColliderRole.Trigger || b.Role == ColliderRole.Trigger)
            && (a.IsMobile || b.IsMobile)
            && a.Collider.SceneObject != b.Collider.SceneObject
            && (a.Collider.Body is null || a.Collider.Body != b.Collider.Body)
            && PhysicsWorld.LayersMeet(a.Layer, b.Layer);
    }

    private static void Pair(ColliderEntry a, ColliderEntry b)
    {
        (a.Overlaps ??= []).Add(b);
        (b.Overlaps ??= []).Add(a);
        PhysicsEvents.Queue(PhysicsEvents.Kind.Entered, a, b);
    }

    private static void Unpair(ColliderEntry a, ColliderEntry b)
    {
        a.Overlaps?.Remove(b);
        b.Overlaps?.Remove(a);
    }
}
