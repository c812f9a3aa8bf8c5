/*
 * Listens to the tractor's state event and counts only changes to the authored state. With
 * Collecting wanted, a switch to Chopping passes without a count, and the next switch to
 * Collecting adds one.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Interface;

/// <summary>Counts the switches to one of the tractor's tools.</summary>
public sealed class ChopperStateChangeStep : TutorialStepCounterBase
{
    [Authored]
    internal ChopperStateEventSO _event = null!;

    [Authored]
    internal ChopperState _stateToChangeTo;

    protected override void StartListening() => _event.StateChanged += HandleStateChanged;

    protected override void StopListening() => _event.StateChanged -= HandleStateChanged;

    private void HandleStateChanged(ChopperState state)
    {
        if (state == _stateToChangeTo)
        {
            IncreaseCounter();
        }
    }
}
