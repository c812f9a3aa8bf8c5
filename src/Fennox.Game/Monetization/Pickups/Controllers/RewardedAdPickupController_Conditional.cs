using Fennox.Engine.Maths;
using Fennox.Engine.Navigation;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Puts its pickup on walkable ground a few steps from the player, inside the reward's area.</summary>
public sealed class RewardedAdPickupController_Conditional : RewardedAdPickupControllerBase_Conditional
{
    /// <summary>The navigation area on which pickups may appear.</summary>
    public const string SpawnableArea = "RV Spawnable";

    private const int MaxTries = 20;

    /// <summary>
    /// A few steps away first; then further out, for a player among buildings whose ground is all kept clear, who
    /// would otherwise never be offered anything there.
    /// </summary>
    private static readonly float[] RingRadii = [5f, 7f, 9f];

    private const float SampleDistance = 5f;
    private const float Clearance = 1.5f;

    /// <summary>Nearer than this, the snap to walkable ground could put the pickup under the player's feet.</summary>
    private const float LeastDistance = 3f;

    /// <summary>Where a pickup with no room waits out its countdown, so that the scheduler still moves on.</summary>
    private static readonly Vector3 OutOfReach = new(1f, -100f, 1f);

    /// <summary>What no pickup appears behind, as the player might never get there.</summary>
    [Authored]
    internal LayerMask _walls;

    /// <summary>Where the player stops for other reasons, and should not be met with an offer.</summary>
    [Authored]
    internal LayerMask _keptClear;

    private Bounds AreaBounds =>
        _pickup.Info.AreaType == RVAreaType.Forest
            ? ForestManager.Instance.ForestAreaCollider.Bounds
            : ForestManager.Instance.BaseAreaCollider.Bounds;

    protected override void SpawnPickupAt(Transform playerPosition)
    {
        _pickup._activePickupHolder.SetActivePickup(_pickup);
        PlaceAt(FindSpotAround(playerPosition.Position));
    }

    private Vector3 FindSpotAround(Vector3 center)
    {
        var area = AreaBounds;
        foreach (var radius in RingRadii)
        {
            for (var attempt = 0; attempt < MaxTries; attempt++)
            {
                var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
                var onRing = center + new Vector3(cos, 0f, sin) * radius;
                if (
                    area.Contains(onRing)
                    && NavSurface.TryFindNearest(onRing, SampleDistance, out var spot, SpawnableArea)
                    && (spot - center).Level.Length() >= LeastDistance
                    && !PhysicsWorld.AnyInSphere(spot, Clearance, _keptClear)
                    && !IsWalledOff(center, spot)
                )
                {
                    return spot;
                }
            }
        }

        return OutOfReach;
    }

    private bool IsWalledOff(Vector3 from, Vector3 spot)
    {
        var way = (spot - from).Level;
        var sight = new Ray(from + Vector3.Up, way.Normalized);
        return PhysicsWorld.CastRay(sight, out _, way.Length(), _walls, includeTriggers: false);
    }
}
