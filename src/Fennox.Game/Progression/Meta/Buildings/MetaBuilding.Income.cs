/*
 * Runs the income cycle of an unlocked building. OnFrame advances the timer, and each finished
 * cycle adds income and raises the cycle count. When the count reaches the data's limit, the cycle
 * stops until TryClaimIncome pays out and resets it. Changes to the timer and the income go
 * through properties, which notify listeners.
 */
using Fennox.Engine.Timing;
using Fennox.Framework;

namespace Fennox.Progression;

// None of this is saved: every visit to a level starts with no income and an empty cycle.
public sealed partial class MetaBuilding
{
    private float _cycleTimer;
    private int _currentIncome;
    private int _currentCycleCount;
    /// <summary>
    /// Set once the building is full, and cleared only by a claim that pays something.
    /// </summary>
    private bool _awaitsClaim;

    public event Action<float>? CycleTimerChanged;
    public event Action<int>? IncomeUpdated;

    public float CycleDuration => _data.CycleDuration;

    public float CycleTimer
    {
        get => _cycleTimer;
        set
        {
            _cycleTimer = value;
            CycleTimerChanged?.Invoke(value);
        }
    }

    public int CurrentIncome
    {
        get => _currentIncome;
        private set
        {
            _currentIncome = value;
            IncomeUpdated?.Invoke(value);
        }
    }

    /// <summary>
    /// With a limit of 3, the third finished cycle fills the building; a limit of 0 is full from
    /// the start.
    /// </summary>
    private bool IsFull => _data.CurrentCycleAmount >= 0 && _currentCycleCount >= _data.CurrentCycleAmount;

    public bool TryClaimIncome(out int amount)
    {
        amount = _currentIncome;
        // Listeners hear of the zero even when there was nothing to claim.
        CurrentIncome = 0;
        if (amount <= 0)
        {
            return false;
        }

        _data.ResourceToGive.Amount += amount;
        _currentCycleCount = 0;
        _awaitsClaim = false;

        // Analytics knows collections by the display name, not by the id.
        GlobalEvents.MetaSystemEvents.PublishMetaCollected(_data.Name);
        return true;
    }

    protected override void OnFrame()
    {
        if (!_isUnlocked || _awaitsClaim)
        {
            return;
        }

        if (IsFull)
        {
            _awaitsClaim = true;
            return;
        }

        CycleTimer += Clock.DeltaTime;
        if (CycleTimer >= CycleDuration)
        {
            // Time beyond the duration is dropped, and one frame finishes at most one cycle.
            CycleTimer = 0f;
            _currentCycleCount++;
            // The income is read when the cycle ends, so an upgrade bought midway counts for the
            // whole cycle.
            CurrentIncome += _data.CurrentCycleIncome;
        }
    }
}
