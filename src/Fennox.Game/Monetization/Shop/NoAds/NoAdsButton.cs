using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Liftgate.IAP_v2;

namespace Fennox.Monetization;

/// <summary>The entry to the no-ads offer, which hides itself once the ads are gone.</summary>
public sealed class NoAdsButton : Component
{
    [Authored]
    internal Product _noAdsProduct = null!;

    private static LockSO AdsLock => FennoxInterstitialsManager.Instance.AdsLockSO;

    protected override void OnEnable() => AdsLock.LockStateChanged += ToggleButton;

    protected override void OnStart() => ToggleButton();

    protected override void OnDisable() => AdsLock.LockStateChanged -= ToggleButton;

    private void ToggleButton()
    {
        // Only an immediate answer counts. A later restore takes the lock, which brings us here again.
        var isOwned = false;
        PurchaseHelper.IsPurchasedItem(
            _noAdsProduct.ProductCategory,
            _noAdsProduct.ProductName,
            answer => isOwned = answer
        );

        if (isOwned || AdsLock.IsLocked || MonetizationDataCenter.AreInterruptingAdsDisabled)
        {
            SceneObject.SetActive(false);
        }
    }
}
