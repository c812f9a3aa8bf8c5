/*
 * Forwards the pickup's enter and exit events to overridable handlers, from which a subclass calls
 * ShowDisplay when its own condition is met.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Decides when a picker's contact with a pickup opens the offer.</summary>
public abstract class RewardedAdPickupDisplayCheckerBase : Component
{
    [Authored]
    internal RewardedAdPickupBase _pickup = null!;

    /// <summary>
    /// An override must call this, or neither handler will run.
    /// </summary>
    protected override void OnWake()
    {
        _pickup.PickerEntered += OnPickerEnter;
        _pickup.PickerExited += OnPickerExit;
    }

    protected virtual void OnPickerEnter(RewardedAdPickupPickerBase picker) { }

    protected virtual void OnPickerExit(RewardedAdPickupPickerBase picker) { }

    protected void ShowDisplay(RewardedAdPickupPickerBase picker) => _pickup.ShowDisplay(picker);
}
