using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Physics;

/// <summary>Gravity, which layers meet, and the questions that can be asked about colliders.</summary>
/// <remarks>Queries see colliders where they are now, not where the last step left them.</remarks>
public static class PhysicsWorld
{
    /// <summary>Colliders and bodies are in place before any other component of a scene wakes.</summary>
    internal const int RunOrder = -30_000;

    private static readonly bool[,] Separated = new bool[Layers.Count, Layers.Count];
    private static readonly List<ColliderEntry> Candidates = [];

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Says whether colliders on two layers stop each other and set off each other's triggers; at first all do.</summary>
    public static void SetLayersMeet(int a, int b, bool meet) => Separated[a, b] = Separated[b, a] = !meet;

    public static bool LayersMeet(int a, int b) => !Separated[a, b];

    /// <summary>Writes the colliders that reach into a sphere to a buffer, as many as fit, and returns their number.</summary>
    public static int FindInSphere(
        Vector3 center,
        float radius,
        Span<Collider?> found,
        LayerMask layers,
        bool includeTriggers = true
    )
    {
        ColliderIndex.Gather(Volume.Sphere(center, radius).Enclose(), Candidates);

        var count = 0;
        for (var i = 0; i < Candidates.Count && count < found.Length; i++)
        {
            var entry = Candidates[i];
            if (IsWanted(entry, layers, includeTriggers) && entry.Volume.IsWithin(radius, center))
            {
                found[count++] = entry.Collider;
            }
        }

        return count;
    }

    public static bool AnyInSphere(
        Vector3 center,
        float radius,
        LayerMask layers,
        bool includeTriggers = true
    )
    {
        Collider? first = null;
        return FindInSphere(center, radius, new Span<Collider?>(ref first), layers, includeTriggers) > 0;
    }

    /// <summary>Finds the first collider along a ray, leaving out any that the ray starts in.</summary>
    public static bool CastRay(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null,
        bool includeTriggers = true
    )
    {
        ColliderIndex.GatherAlong(ray.Origin, ray.Direction, Candidates);

        hit = default;
        foreach (var entry in Candidates)
        {
            if (
                IsWanted(entry, layers, includeTriggers)
                && entry.Volume.CastRay(ray.Origin, ray.Direction, out var distance, out var normal)
                && distance > 0
                && distance <= maxDistance
            )
            {
                maxDistance = distance;
                hit = new RayHit(entry.Collider, ray.PointAt(distance), normal, distance);
            }
        }

        return hit.Collider is not null;
    }

    internal static void Step(float seconds)
    {
        BodySolver.Step(seconds);
        TriggerTracker.Step();
        PhysicsEvents.Deliver();
    }

    private static bool IsWanted(ColliderEntry entry, LayerMask? layers, bool includeTriggers) =>
        layers?.Contains(entry.Layer) != false && (includeTriggers || entry.Role != ColliderRole.Trigger);
}
