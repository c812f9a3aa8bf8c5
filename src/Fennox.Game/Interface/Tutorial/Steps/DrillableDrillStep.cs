/*
 * Uses the same event as felled trees, so the tractor's state at that moment decides whether a
 * break counts.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Workers;

namespace Fennox.Interface;

/// <summary>Counts what is broken with the drill.</summary>
public sealed class DrillableDrillStep : TutorialStepCounterBase
{
    [Authored]
    internal Staff_Car _tractor = null!;

    [Authored]
    internal Drill _drill = null!;

    protected override void StartListening() => ChoppablesManager.Instance.ChoppableChopped += HandleChopped;

    protected override void StopListening() => ChoppablesManager.Instance.ChoppableChopped -= HandleChopped;

    private void HandleChopped()
    {
        // Runs for each break, whatever the tool, so the pointer moves on even when nothing is
        // counted.
        PointInWorldAt(_drill.ClosestDrillable);
        if (_tractor.IsDrillingState)
        {
            IncreaseCounter();
        }
    }
}
