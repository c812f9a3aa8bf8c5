/*
 * Handles each log the vacuum takes in by moving the pointer and then raising the count.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Interface;

/// <summary>Counts vacuumed logs, and points at the next one.</summary>
public sealed class ChoppableSuckStep : TutorialStepCounterBase
{
    [Authored]
    internal Vacuumer _vacuumer = null!;

    protected override void StartListening() => _vacuumer.SuckedResource += HandleSucked;

    protected override void StopListening() => _vacuumer.SuckedResource -= HandleSucked;

    private void HandleSucked(ChoppableResource log)
    {
        // The pointer moves first, so that no new target is set after a count that ends the step.
        PointInWorldAt(_vacuumer.ClosestResource);
        IncreaseCounter();
    }
}
