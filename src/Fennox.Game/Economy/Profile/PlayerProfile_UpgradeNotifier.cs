using Fennox.Engine.Scenes;
using StatSystem;

namespace Fennox.Economy;

/// <summary>Shows a badge while at least one permanent upgrade is affordable.</summary>
public sealed class PlayerProfile_UpgradeNotifier : Component
{
    [Authored]
    internal StatUpgradeGroup _upgradeGroup = null!;

    [Authored]
    internal Resource _starResource = null!;

    [Authored]
    internal SceneObject _notificationIconObject = null!;

    public void ToggleNotification(int amount) => RefreshBadge();

    protected override void OnWake()
    {
        _starResource.AmountChanged += ToggleNotification;

        // A level granted for a video raises the next price without touching the stars.
        _upgradeGroup.Updated += RefreshBadge;
    }

    protected override void OnEnable() => RefreshBadge();

    protected override void OnDestroy()
    {
        _starResource.AmountChanged -= ToggleNotification;
        _upgradeGroup.Updated -= RefreshBadge;
    }

    private void RefreshBadge() =>
        _notificationIconObject.SetActive(_upgradeGroup.CanAffordAtLeastOneWithCash());
}
