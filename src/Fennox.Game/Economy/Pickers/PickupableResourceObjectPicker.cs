/*
 * Searches a sphere around itself on each physics step and sends every pickupable object it finds
 * through PickResource. The object jumps to the pick point, and only on landing does Credit add
 * its value and return it to the pool.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Attracts the resource objects that lie loose nearby, and credits each one as it arrives.</summary>
public sealed class PickupableResourceObjectPicker : Component
{
    [Authored]
    internal ObjectJumpTweenSettings _jumpSettings = new();

    [Authored]
    internal Transform _resourcePickPoint = null!;

    [Authored]
    internal LayerMask _resourcesLayer;

    [Authored]
    internal float _detectionRadius;

    public void PickResource(ResourceObject picked)
    {
        // Cleared before the flight, because the search filters on it; otherwise the next step
        // would pick the same object again.
        picked.IsPickupable = false;
        picked.AnimationHandler.Reparent(_resourcePickPoint);

        var jump = _jumpSettings.CreateLocalTween(picked.Transform, Vector3.Zero);
        picked.AnimationHandler.BeginAnimation(jump, () => Credit(picked));
    }

    protected override void OnPhysicsStep()
    {
        var nearby = VelmorPhysicsUtility.InsideOverlapSphereNonAlloc<ResourceObject>(
            Transform.Position,
            _detectionRadius,
            _resourcesLayer,
            static loose => loose.IsPickupable
        );

        foreach (var loose in nearby)
        {
            PickResource(loose);
        }
    }

    private static void Credit(ResourceObject arrived)
    {
        // Read before the return to the pool, after which the object may be reused.
        arrived.Resource.Amount += arrived.Value;
        arrived.ReturnToPool();
    }
}
