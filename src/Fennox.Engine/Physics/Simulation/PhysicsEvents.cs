/*
 * Queues reports while the step runs; PhysicsWorld.Step calls Deliver last, which tells both sides
 * of each report in the order of queueing. Tell collects the listeners of one side and Call picks
 * the method that fits the kind. The lists are static and reused, so Deliver must not be called
 * from within a listener.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Physics;

/// <summary>Holds trigger and contact reports until the step is over, when listeners are free to change the world.</summary>
internal static class PhysicsEvents
{
    private static readonly List<Report> Reports = [];
    private static readonly List<Component> Listeners = [];

    public enum Kind
    {
        Entered,
        Left,
        Touched,
    }

    public static void Queue(Kind kind, ColliderEntry a, ColliderEntry b) =>
        Reports.Add(new Report(kind, a, b));

    /// <summary>
    /// A pair has no order here, so both ways round are compared.
    /// </summary>
    public static bool IsQueued(Kind kind, ColliderEntry a, ColliderEntry b) =>
        Reports.Contains(new Report(kind, a, b)) || Reports.Contains(new Report(kind, b, a));

    public static void Deliver()
    {
        // Counts afresh on each pass, so a report queued by a listener is still delivered in this
        // round.
        for (var i = 0; i < Reports.Count; i++)
        {
            var (kind, a, b) = Reports[i];

            // An earlier listener may have taken either one away, as when two collectors reach for one pickup.
            if (!a.IsRemoved && !b.IsRemoved)
            {
                Tell(a.Collider, kind, b.Collider);
                Tell(b.Collider, kind, a.Collider);
            }
        }

        Reports.Clear();
    }

    private static void Tell(Collider collider, Kind kind, Collider other)
    {
        Listeners.Clear();
        AddListeners(collider.SceneObject);
        // A body further up hears for its colliders; the comparison keeps components from hearing
        // twice when both share an object.
        if (collider.Body is { } body && body.SceneObject != collider.SceneObject)
        {
            AddListeners(body.SceneObject);
        }

        foreach (var listener in Listeners)
        {
            // Checked right before each call, since an earlier listener may have destroyed or
            // switched off this one.
            if (listener.IsAlive() && listener.SceneObject.IsActive)
            {
                Call(listener, kind, other);
            }
        }
    }

    private static void AddListeners(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            if (component is ITriggerListener or IContactListener)
            {
                Listeners.Add(component);
            }
        }
    }

    private static void Call(Component listener, Kind kind, Collider other)
    {
        try
        {
            switch (kind, listener)
            {
                case (Kind.Entered, ITriggerListener trigger):
                    trigger.OnTriggerEntered(other);
                    break;
                case (Kind.Left, ITriggerListener trigger):
                    trigger.OnTriggerLeft(other);
                    break;
                case (Kind.Touched, IContactListener contact):
                    contact.OnContact(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            // Caught for each listener, so that one failure neither silences the rest nor keeps
            // the reports from being cleared.
            Log.Exception(exception, listener);
        }
    }

    private readonly record struct Report(Kind Kind, ColliderEntry A, ColliderEntry B);
}
