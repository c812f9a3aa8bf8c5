using System.Collections;
using Fennox.Economy;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Analytics;

/// <summary>Sums what is spent of a resource, in this run and in this level. The sums are negative.</summary>
public sealed class ResourceSpendTracker : Component
{
    [Authored]
    internal Resource _resource = null!;

    public int TotalAmountSpend { get; private set; }

    public int StageAmountSpend { get; private set; }

    protected override void OnWake()
    {
        _resource.AmountChangedWithDifference += IncreaseAmountSpend;
        LevelManager.LevelSwitched += ResetSpendCounter;
    }

    protected override void OnDestroy()
    {
        _resource.AmountChangedWithDifference -= IncreaseAmountSpend;
        LevelManager.LevelSwitched -= ResetSpendCounter;
    }

    private void IncreaseAmountSpend(int amount)
    {
        if (amount < 0)
        {
            TotalAmountSpend += amount;
            StageAmountSpend += amount;
        }
    }

    private void ResetSpendCounter() => StartRoutine(ResetAfterThisFrame());

    /// <summary>The level that is being left may still report its sum in this frame.</summary>
    private IEnumerator ResetAfterThisFrame()
    {
        yield return Wait.EndOfFrame;
        StageAmountSpend = 0;
    }
}
