using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Finds the components near a point, without allocating.</summary>
/// <remarks>
/// A query runs each time its result is iterated. All queries share one buffer, so finish with a result, or
/// copy it, before starting the next.
/// </remarks>
public static partial class VelmorPhysicsUtility
{
    private const int MaxColliders = 1024;

    private static readonly Collider?[] _results = new Collider?[MaxColliders];

    public static ReadOnlySpan<Collider?> OverlapSphereNonAlloc(
        Vector3 center,
        float radius,
        LayerMask layerMask
    )
    {
        Array.Clear(_results);
        return _results.AsSpan(0, PhysicsWorld.FindInSphere(center, radius, _results, layerMask));
    }

    /// <summary>Only a component on the collider's own object is found, not one on its parents.</summary>
    public static PositionedQuery<TComponent> PositionedInsideOverlapSphereNonAlloc<TComponent>(
        Vector3 center,
        float radius,
        LayerMask layerMask,
        Func<TComponent, bool>? selector = null
    )
        where TComponent : class => new(center, radius, layerMask, selector, cone: null);

    public static ComponentQuery<TComponent> InsideOverlapSphereNonAlloc<TComponent>(
        Vector3 center,
        float radius,
        LayerMask layerMask,
        Func<TComponent, bool>? selector = null
    )
        where TComponent : class =>
        new(PositionedInsideOverlapSphereNonAlloc(center, radius, layerMask, selector));

    public static TComponent? ClosestInOverlapSphereNonAlloc<TComponent>(
        Vector3 center,
        float radius,
        LayerMask layerMask,
        Func<TComponent, bool>? selector = null
    )
        where TComponent : class =>
        Closest(PositionedInsideOverlapSphereNonAlloc(center, radius, layerMask, selector), center);

    public static TComponent? ClosestInOverlapSphereNonAllocWithSelector<TComponent>(
        Vector3 center,
        float radius,
        LayerMask layerMask,
        Func<TComponent, bool>? selector
    )
        where TComponent : class => ClosestInOverlapSphereNonAlloc(center, radius, layerMask, selector);

    /// <summary>Cuts a cone from the sphere; <paramref name="angle"/> is its full opening, and heights count.</summary>
    public static PositionedQuery<TComponent> PositionedInsideOverlapConeNonAlloc<TComponent>(
        Vector3 center,
        Vector3 forward,
        float radius,
        float angle,
        LayerMask layerMask,
        Func<TComponent, bool>? selector = null
    )
        where TComponent : class => new(center, radius, layerMask, selector, (forward, angle * 0.5f));

    public static ComponentQuery<TComponent> InsideOverlapConeNonAlloc<TComponent>(
        Vector3 center,
        Vector3 forward,
        float radius,
        float angle,
        LayerMask layerMask,
        Func<TComponent, bool>? selector = null
    )
        where TComponent : class =>
        new(PositionedInsideOverlapConeNonAlloc(center, forward, radius, angle, layerMask, selector));

    public static TComponent? ClosestInOverlapConeNonAlloc<TComponent>(
        Vector3 center,
        Vector3 forward,
        float radius,
        float angle,
        LayerMask layerMask,
        Func<TComponent, bool>? selector = null
    )
        where TComponent : class =>
        Closest(
            PositionedInsideOverlapConeNonAlloc(center, forward, radius, angle, layerMask, selector),
            center
        );

    /// <summary>Among equally distant components the first wins.</summary>
    public static TComponent? Closest<TComponent>(PositionedQuery<TComponent> components, Vector3 center)
        where TComponent : class
    {
        TComponent? closest = null;
        var minSqrDistance = float.MaxValue;

        foreach (var (position, component) in components)
        {
            if (CompareSqrDistance(center, position, ref minSqrDistance))
            {
                closest = component;
            }
        }

        return closest;
    }

    public static ComponentQuery<TComponent> Values<TComponent>(PositionedQuery<TComponent> positionedValues)
        where TComponent : class => new(positionedValues);

    /// <summary>Whether two points are closer than any before them, in which case the record is lowered.</summary>
    public static bool CompareSqrDistance(Vector3 a, Vector3 b, ref float minSqrDistance)
    {
        var sqrDistance = Vector3.DistanceSquared(a, b);
        if (sqrDistance < minSqrDistance)
        {
            minSqrDistance = sqrDistance;
            return true;
        }

        return false;
    }

    /// <summary>A vector without length makes an angle of 0 with any other.</summary>
    public static bool TestHalfAngle(Vector3 a, Vector3 b, float halfAngle) =>
        Vector3.Angle(a, b) <= halfAngle;

    /// <summary>A found component, and where its object stood when it was found.</summary>
    public readonly record struct Positioned<T>(Vector3 Position, T Value);
}
