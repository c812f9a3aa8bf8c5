/*
 * The item is bought in one of two ways: with AllowWatchAd set, the grant is left to the video's
 * callback and the price is neither checked nor taken; otherwise the balance must cover the price,
 * which is deducted before the amount is added.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>An amount of one resource, paid for with another or with a video.</summary>
public sealed class ShopItem_SO : VelmorProductBase_SO
{
    [Authored]
    internal Resource AmountResource = null!;

    [Authored]
    internal Resource PriceResource = null!;

    [Authored]
    internal int Amount;

    [Authored]
    internal int Price;

    public bool CanAfford => PriceResource.Amount >= Price;

    public void PurchaseAction()
    {
        if (AllowWatchAd)
        {
            AdsManager.ShowRewardedAd("", Grant, null);
        }
        else if (CanAfford)
        {
            PriceResource.Amount -= Price;
            Grant();
        }
    }

    private void Grant() => AmountResource.Amount += Amount;
}
