/*
 * Connects the forest's felling event to the counter and its closest-tree event to the world
 * pointer while the step is listening.
 */
using Fennox.Forest;

namespace Fennox.Interface;

/// <summary>Counts felled trees, and keeps pointing at the closest one.</summary>
public sealed class ChoppableChopStep : TutorialStepCounterBase
{
    protected override void StartListening()
    {
        ChoppablesManager.Instance.ChoppableChopped += IncreaseCounter;
        ChoppablesManager.Instance.ClosestChoppableUpdated += PointInWorldAt;
        // Points at the present closest tree straight away, without waiting for the next update.
        PointInWorldAt(ChoppablesManager.Instance.ClosestChoppable);
    }

    protected override void StopListening()
    {
        ChoppablesManager.Instance.ChoppableChopped -= IncreaseCounter;
        ChoppablesManager.Instance.ClosestChoppableUpdated -= PointInWorldAt;
    }
}
