/*
 * Looks for mud around the tractor in each frame and compares it with the patches tracked so far.
 * A new patch adds the speed modifier and a patch left behind removes it, after which the
 * remaining speed decides whether a modifier is lifted and whether mud splashes.
 */
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Workers;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Forest;

/// <summary>Slows the tractor once for each patch of mud that it stands in, and splashes while it is slow.</summary>
public sealed class TruckSlower : Component
{
    private const int MaxPatches = 20;

    [Authored]
    internal Unit _unit = null!;

    [Authored]
    internal Staff_Car _car = null!;

    /// <summary>The percentage of its base speed below which mud cannot hold the tractor.</summary>
    [Authored]
    internal int _limitPercent;

    /// <summary>The percentage of its base speed below which the tractor splashes.</summary>
    [Authored]
    internal int _particlePercent;

    [Authored]
    internal float _radius;

    [Authored]
    internal LayerMask _layerToDetect;

    [Authored]
    internal UnitStatModifierFloat _modifier = null!;

    private readonly List<Collider> _trackedObjects = [];
    /// <summary>
    /// Reused in each frame to avoid allocating; patches beyond its length go unnoticed.
    /// </summary>
    private readonly Collider?[] _overlapResults = new Collider?[MaxPatches];
    private UnitStat<float> _moveSpeed = null!;

    /// <summary>
    /// Worked out at each read, so the splash test sees the speed after the limit test has acted. A
    /// speed of 6 on a base of 8 gives 75.
    /// </summary>
    private float SpeedPercent => 100f * _moveSpeed.Value / _moveSpeed.GetBaseValue();

    protected override void OnWake() => _moveSpeed = _unit.GetStat<float>(UnitStatType.MoveSpeed)!;

    protected override void OnFrame()
    {
        var count = PhysicsWorld.FindInSphere(Transform.Position, _radius, _overlapResults, _layerToDetect);
        EnterNewPatches(count);
        LeaveOldPatches(count);

        if (SpeedPercent < _limitPercent)
        {
            // The patch stays tracked, so EnterNewPatches does not slow the tractor for it again
            // until it has been left.
            _moveSpeed.RemoveModifier(_modifier);
        }

        if (SpeedPercent < _particlePercent)
        {
            _car.PlayMudParticle();
        }
        else
        {
            _car.StopMudParticle();
        }
    }

    private void EnterNewPatches(int count)
    {
        foreach (var patch in _overlapResults.AsSpan(0, count))
        {
            if (patch is not null && !_trackedObjects.Contains(patch))
            {
                _trackedObjects.Add(patch);
                _moveSpeed.AddModifier(_modifier);
            }
        }
    }

    private void LeaveOldPatches(int count)
    {
        // Runs backwards because RemoveAt shifts the later items down, and a forward loop would
        // skip one.
        for (var i = _trackedObjects.Count - 1; i >= 0; i--)
        {
            // Only the first count slots belong to this frame; those after them may hold patches
            // from earlier ones.
            if (Array.IndexOf(_overlapResults, _trackedObjects[i], 0, count) < 0)
            {
                _trackedObjects.RemoveAt(i);
                _moveSpeed.RemoveModifier(_modifier);
            }
        }
    }
}
