using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Names the rewarded pickup that is out, if any.</summary>
public sealed class ActivePickupHolderSO : DataAsset
{
    private RewardedAdPickupBase? _activePickup;

    /// <remarks>The asset outlives the level, so a pickup that went with its level counts as none.</remarks>
    public RewardedAdPickupBase? ActivePickup => _activePickup.IsAlive() ? _activePickup : null;

    public bool HasActivePickup => ActivePickup is not null;

    /// <summary>Stores the pickup; clearing it is how the scheduler learns that an offer is over.</summary>
    public void SetActivePickup(RewardedAdPickupBase? pickup)
    {
        _activePickup = pickup;
        if (pickup is null && RVsManager.HasInstance)
        {
            RVsManager.Instance.SetRvState(RVState.Idle);
        }
    }
}
