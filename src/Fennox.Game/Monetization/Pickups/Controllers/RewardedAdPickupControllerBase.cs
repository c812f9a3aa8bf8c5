namespace Fennox.Monetization;

/// <summary>A pickup controller that spawns at the zones below it, and knows which one the player entered last.</summary>
public abstract class RewardedAdPickupControllerBase : ExpiringPickupController
{
    protected RewardedAdPickupZone? _lastEnteredZone;
    protected RewardedAdPickupZone? _activeZone;

    protected override void OnWake()
    {
        InitializeZones();
        base.OnWake();
    }

    protected void ActivateZone(RewardedAdPickupZone zone)
    {
        _activeZone = zone;
        PlaceAt(zone.PickupPosition);
    }

    private void InitializeZones()
    {
        foreach (var zone in GetAllInChildren<RewardedAdPickupZone>())
        {
            zone.Entered += OnPickupZoneEntered;
        }
    }

    private void OnPickupZoneEntered(RewardedAdPickupZone zone) => _lastEnteredZone = zone;
}
