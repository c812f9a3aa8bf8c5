using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Fennox.Engine.Physics;

/// <summary>Steps the free bodies; the solver learns of other colliders only when a body comes near them.</summary>
internal static class BodySolver
{
    private const float LookAhead = 0.25f;
    private const float Friction = 0.6f;

    private static readonly List<RigidBody> Bodies = [];
    /// <summary>
    /// Shared scratch space: each Gather clears it, so its content holds only until the next one.
    /// </summary>
    private static readonly List<ColliderEntry> Nearby = [];
    /// <summary>
    /// Obstacles that changed since the last step; Follow fills it and WakePushedBodies empties it.
    /// </summary>
    private static readonly List<ColliderEntry> Pushers = [];
    private static World? _world;

    /// <summary>Something that sleeping bodies may rest on has moved or gone; the solver wakes them in its next step.</summary>
    private static bool _hasSupportChanged;

    private static World World =>
        _world ??= new World { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = new LayerFilter() };

    public static void Add(RigidBody body) => Bodies.Add(body);

    public static void Remove(RigidBody body) => Bodies.Remove(body);

    /// <summary>Makes a free solver body whose contacts are reported in the name of a collider.</summary>
    public static SolverBody CreateFree(ColliderEntry? speaker)
    {
        var body = Create(speaker);
        body.BeginCollide += arbiter => ReportContact(body, arbiter);
        return body;
    }

    public static void Destroy(SolverBody body)
    {
        World.Remove(body);
        _hasSupportChanged = true;
    }

    public static void RemoveStillShape(ColliderEntry entry)
    {
        if (entry.StillShape is { } shape)
        {
            Destroy(shape.Body);
            entry.StillShape = null;
        }
    }

    /// <summary>Keeps the solver up with a collider that something other than the solver has changed.</summary>
    public static void Follow(ColliderEntry entry)
    {
        var isObstacle = IsObstacle(entry);
        if (isObstacle && Bodies.Count > 0)
        {
            Pushers.Add(entry);
        }

        if (entry.StillShape is not { } shape)
        {
            return;
        }

        if (isObstacle && shape.HasSizeOf(entry.Volume))
        {
            Place(shape.Body, entry.Volume);
            _hasSupportChanged = true;
        }
        else
        {
            RemoveStillShape(entry);
        }
    }

    public static void Step(float seconds)
    {
        ColliderIndex.Refresh();
        WakePushedBodies();

        // Read and cleared before the bodies prepare: a support lost during that, as when a
        // rescaled body drops its solver copy, counts for the next step.
        var isAnyAwake = _hasSupportChanged && Bodies.Count > 0;
        _hasSupportChanged = false;
        foreach (var body in Bodies)
        {
            // The operator does not short-circuit, so each body is prepared even when an earlier
            // one is already awake.
            isAnyAwake |= body.PrepareStep(seconds);
        }

        if (!isAnyAwake)
        {
            return;
        }

        World.Gravity = PhysicsWorld.Gravity;
        World.Step(seconds, multiThread: false);

        foreach (var body in Bodies)
        {
            body.FinishStep();
        }
    }

    /// <summary>Gives the solver whatever a body's collider could hit on a move.</summary>
    public static void Surround(ColliderEntry entry, Vector3 travel)
    {
        // At 10 units a second and a step of 0.02 s the travel is 0.2, to which the look-ahead of
        // 0.25 is added.
        ColliderIndex.Gather(entry.Volume.Enclose(travel, LookAhead), Nearby, ColliderGroups.Obstacles);
        foreach (var other in Nearby)
        {
            if (
                other.StillShape is null
                && IsObstacle(other)
                && PhysicsWorld.LayersMeet(entry.Layer, other.Layer)
            )
            {
                AddStillShape(other);
            }
        }
    }

    /// <summary>
    /// The colliders of a kinematic body count as obstacles too.
    /// </summary>
    private static bool IsObstacle(ColliderEntry entry) =>
        entry.Role == ColliderRole.Solid && !entry.IsSimulated;

    private static void WakePushedBodies()
    {
        foreach (var pusher in Pushers)
        {
            if (pusher.IsRemoved)
            {
                continue;
            }

            // Gather refreshes the index, and a refresh can add to Pushers, which would break this
            // loop. Step has refreshed just before, so nothing is stale here.
            ColliderIndex.Gather(pusher.Volume.Enclose(), Nearby, ColliderGroups.Bodies);
            foreach (var other in Nearby)
            {
                if (other.IsSimulated && PhysicsWorld.LayersMeet(pusher.Layer, other.Layer))
                {
                    other.Collider.Body?.Wake();
                }
            }
        }

        Pushers.Clear();
    }

    private static void AddStillShape(ColliderEntry entry)
    {
        var body = Create(entry);
        body.MotionType = MotionType.Static;
        Place(body, entry.Volume);
        // The shape is built around the volume's own center and rotation, so the body carries the
        // whole pose and Follow can move it with Place alone.
        body.AddShape(
            SolverShape.Of(entry, entry.Volume.Center, entry.Volume.Rotation),
            MassInertiaUpdateMode.Preserve
        );
        entry.StillShape = new StillShape(body, entry.Volume);
    }

    private static SolverBody Create(ColliderEntry? speaker)
    {
        var body = World.CreateRigidBody();
        // ReportContact finds its way back to the collider through the tag; a body without one
        // reports nothing.
        body.Tag = speaker;
        body.Friction = Friction;
        return body;
    }

    private static void Place(SolverBody body, in Volume volume)
    {
        body.Position = volume.Center;
        body.Orientation = volume.Rotation;
    }

    private static void ReportContact(SolverBody listener, Arbiter arbiter)
    {
        // Two free bodies both hear of their contact; one report reaches both sides.
        var isEcho = listener == arbiter.Body2 && arbiter.Body1.MotionType == MotionType.Dynamic;
        if (!isEcho && arbiter.Body1.Tag is ColliderEntry a && arbiter.Body2.Tag is ColliderEntry b)
        {
            PhysicsEvents.Queue(PhysicsEvents.Kind.Touched, a, b);
        }
    }

    private sealed class LayerFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            PhysicsWorld.LayersMeet(SolverShape.LayerOf(proxyA), SolverShape.LayerOf(proxyB));
    }
}
