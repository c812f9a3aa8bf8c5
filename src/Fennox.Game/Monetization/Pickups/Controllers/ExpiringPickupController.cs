using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Monetization;

/// <summary>Owns one pickup: counts down its stay, and withdraws it when it or another of its group is taken.</summary>
public abstract class ExpiringPickupController : Component
{
    [Authored]
    internal RewardedAdPickupBase _pickup = null!;

    [Authored]
    internal UI_RV_DisableTimerBox _disableTimerBox = null!;

    [Authored]
    internal RewardedAdPickupControllerSettingsSO _settings = null!;

    private float _disableTimerBoxTimer;

    protected override void OnWake()
    {
        InitializePickup();
        if (_settings.IsActive)
        {
            OnPickupPicked();
        }

        _settings.OnActive += ChangeTimer;
    }

    protected override void OnFrame() => DisablePickupTimer();

    protected override void OnDestroy()
    {
        _settings.IsActive = false;
        _settings.OnActive -= ChangeTimer;
    }

    protected virtual void OnPickupCanceled() => Withdraw();

    /// <summary>Runs when any pickup of the group has been taken, this one included.</summary>
    protected virtual void OnGroupPicked() => Withdraw();

    /// <summary>Puts the pickup out and starts its countdown.</summary>
    protected void PlaceAt(Vector3 position)
    {
        _pickup.SpawnAt(position);
        ActivateDisableTimerBox(position);
    }

    private void InitializePickup()
    {
        _pickup.Picked += OnPickupPicked;
        _pickup.Canceled += OnPickupCanceled;
        Withdraw();
    }

    private void OnPickupPicked()
    {
        OnGroupPicked();
        _settings.IsActive = true;
    }

    private void ChangeTimer(bool isActive)
    {
        if (isActive)
        {
            OnGroupPicked();
        }
    }

    private void Withdraw()
    {
        _pickup.Despawn();
        _disableTimerBox.ActivateBox(false);
    }

    private void ActivateDisableTimerBox(Vector3 position)
    {
        _disableTimerBoxTimer = 0f;
        _disableTimerBox.ActivateBox(true);
        _disableTimerBox.SetPosition(position);
        _disableTimerBox.UpdateTimerDisplay(0f, _settings._disableAfterActivatedDelay);
    }

    private void DisablePickupTimer()
    {
        // The countdown waits for a player who has stopped to consider the offer.
        if (!_pickup.IsActive || _pickup.ActivePickerIsValid)
        {
            return;
        }

        if (_disableTimerBoxTimer >= _settings._disableAfterActivatedDelay)
        {
            _pickup.Cancel();
            return;
        }

        _disableTimerBox.UpdateTimerDisplay(_disableTimerBoxTimer, _settings._disableAfterActivatedDelay);
        _disableTimerBoxTimer += Clock.DeltaTime;
    }
}
