/*
 * Finds the choppable or log nearest to the tractor. The nearest choppable is cached: with a
 * listener on ClosestChoppableUpdated each physics step searches anew and raises the event on a
 * change, and without one the step only marks the cache stale. The property and the event's add
 * accessor then search on demand through CatchUpOnClosest. The queries for logs and by type bypass
 * the cache and search at each call.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Forest;

public sealed partial class ChoppablesManager
{
    private Action<ChoppableBase?>? _closestChoppableUpdated;
    private ChoppableBase? _closestChoppable;
    private bool _isClosestStale = true;

    /// <summary>Raised in a physics step that finds another choppable, or none, nearest to the tractor.</summary>
    /// <remarks>Every step looks through the whole forest while this has a listener, so listen only while needed.</remarks>
    public event Action<ChoppableBase?> ClosestChoppableUpdated
    {
        add
        {
            // Refreshed before the listener joins, so the next step reports a change from the
            // current state and not from an outdated one.
            CatchUpOnClosest();
            _closestChoppableUpdated += value;
        }
        remove => _closestChoppableUpdated -= value;
    }

    public ChoppableBase? ClosestChoppable
    {
        get
        {
            CatchUpOnClosest();
            return _closestChoppable;
        }
    }

    public ChoppableResourceRigidbody? ClosestLog =>
        FindClosest(_choppedResources, ForestToolChoppableType.None, static (_, _) => true);

    /// <summary>
    /// The cast holds because IsOfType accepts only a ChoppableNormal.
    /// </summary>
    public ChoppableNormal? GetClosestChoppableByType(ForestToolChoppableType generalType) =>
        (ChoppableNormal?)FindClosest(_choppables, generalType, IsOfType);

    public ChoppableResourceRigidbody? GetClosestLogByType(ForestToolChoppableType generalType) =>
        FindClosest(_choppedResources, generalType, static (log, wanted) => log.GeneralType == wanted);

    protected override void OnPhysicsStep()
    {
        if (_closestChoppableUpdated is null)
        {
            // Without listeners, repeated reads between two steps share one search.
            _isClosestStale = true;
            return;
        }

        var closest = FindClosestChoppable();
        if (closest != _closestChoppable)
        {
            _closestChoppable = closest;
            _closestChoppableUpdated(closest);
        }
    }

    private void CatchUpOnClosest()
    {
        if (_isClosestStale)
        {
            _isClosestStale = false;
            _closestChoppable = FindClosestChoppable();
        }
    }

    private ChoppableBase? FindClosestChoppable() =>
        FindClosest(_choppables, ForestToolChoppableType.None, static (_, _) => true);

    /// <summary>The match nearest to the tractor; of equally near ones, the one registered first.</summary>
    private T? FindClosest<T>(
        List<T> candidates,
        ForestToolChoppableType generalType,
        Func<T, ForestToolChoppableType, bool> matches
    )
        where T : Component
    {
        var origin = _truck.Position;
        // Any finite distance beats this, and with no match the result stays null.
        var closestDistance = float.PositiveInfinity;
        T? closest = null;

        foreach (var candidate in candidates)
        {
            if (candidate.IsDestroyed || !matches(candidate, generalType))
            {
                continue;
            }

            // Squared distances sort in the same order, as 9 and 16 do for 3 and 4, and need no
            // square root.
            var distance = Vector3.DistanceSquared(candidate.Transform.Position, origin);
            if (distance < closestDistance)
            {
                closestDistance = distance;
                closest = candidate;
            }
        }

        return closest;
    }
}
