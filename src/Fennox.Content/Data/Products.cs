/*
 * Builds the store's single product, a non-consumable that removes ads, from the icon and the ads
 * lock channel in the game's assets.
 */
using Fennox.Monetization;
using Orvella.Liftgate.IAP_v2;

namespace Fennox.Content.Data;

/// <summary>What the game sells through the store.</summary>
public sealed class Products(GameAssets assets)
{
    public ProductNoAds NoAds { get; } =
        new()
        {
            Name = "No ads",
            _offerName = "No ads",
            _offerGroup = ProductGroup.NoAds,
            _productIcon = assets.Icons.NoAds,
            _productCategory = EProductCategory.Nonconsumable,
            _productName = EProductName.NoAds_Package,
            _adLock = assets.Channels.AdsLock,
        };

    /// <summary>
    /// Each read makes a new array, but the product in it is the same instance.
    /// </summary>
    public Product[] All => [NoAds];
}
