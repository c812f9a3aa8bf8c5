using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Monetization;

/// <summary>Opens the offer once per visit, when the picker has come to rest on a pickup that has been out for a moment.</summary>
public sealed class RewardedAdPickupDisplayChecker_PickerActive : RewardedAdPickupDisplayCheckerBase
{
    [Authored]
    internal float _recentlySpawnedDelay = 0.25f;

    private RewardedAdPickupPickerBase? _picker;
    private float _recentlySpawnedTimer;
    private bool _hasDisplayed;

    protected override void OnWake()
    {
        base.OnWake();
        _pickup.Spawned += OnSpawned;
    }

    protected override void OnFrame()
    {
        _recentlySpawnedTimer += Clock.DeltaTime;
        if (_hasDisplayed || !_pickup.IsActive || _recentlySpawnedTimer <= _recentlySpawnedDelay)
        {
            return;
        }

        if (_picker is { IsActive: true })
        {
            _hasDisplayed = true;
            ShowDisplay(_picker);
        }
    }

    protected override void OnPickerEnter(RewardedAdPickupPickerBase picker)
    {
        _hasDisplayed = false;
        _picker = picker;
    }

    protected override void OnPickerExit(RewardedAdPickupPickerBase picker)
    {
        if (picker == _picker)
        {
            _picker = null;
        }
    }

    private void OnSpawned()
    {
        _recentlySpawnedTimer = 0f;

        // A pickup that was withdrawn under a picker never saw it leave.
        _picker = null;
    }
}
