/*
 * Counts one timer down each frame and, once it runs out, spawns the pickup in the last entered
 * zone. Spawning, cancelling and a pick in the group each restart that timer with their own delay.
 */
using Fennox.Engine.Timing;

namespace Fennox.Monetization;

/// <summary>Puts its pickup in the zone that the player entered last, on a timer of its own.</summary>
public sealed class RewardedAdPickupController_ZoneBased : RewardedAdPickupControllerBase
{
    private float _pickupZoneActivationTimer;

    public float PickupZoneActivationDuration => _settings._pickupZoneActivationDuration;

    /// <summary>
    /// Once the player has entered another zone the pickup may move there, but not while a picker
    /// is still on it.
    /// </summary>
    private bool ShouldPickupStay =>
        _pickup.IsActive && (_lastEnteredZone == _activeZone || _pickup.HasActivePicker);

    public void ResetTimer() => _pickupZoneActivationTimer = PickupZoneActivationDuration;

    protected override void OnWake()
    {
        // Must precede the base call: if the group's reward is already running, that call reaches
        // OnGroupPicked, whose after-pick delay has to replace this one.
        _pickupZoneActivationTimer = GetInitialActivationDelay() + _settings._initialPlayTimeActivationDelay;
        base.OnWake();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ZoneActivationTimer();
    }

    protected override void OnPickupCanceled()
    {
        base.OnPickupCanceled();
        _pickupZoneActivationTimer = _settings._afterCancelActivationDelay;
    }

    protected override void OnGroupPicked()
    {
        base.OnGroupPicked();
        _pickupZoneActivationTimer = _settings._afterPickActivationDelay;
    }

    private float GetInitialActivationDelay() =>
        Math.Max(_settings._playTimeActivationDelay - MonetizationDataCenter.TotalPlayTime, 0f);

    private void ZoneActivationTimer()
    {
        _pickupZoneActivationTimer -= Clock.DeltaTime;
        // While another condition blocks, the timer keeps falling below zero, so the pickup spawns
        // on the first frame that allows it.
        if (
            _pickupZoneActivationTimer > 0f
            || _lastEnteredZone is null
            || ShouldPickupStay
            || !_pickup.CanBeSpawned
        )
        {
            return;
        }

        _settings.IsActive = false;
        ResetTimer();
        ActivateZone(_lastEnteredZone);
    }
}
