/*
 * The store's answer enters through ProcessPurchase, which picks one overridable handler for each
 * result. A success and the restore of anything but a consumable both end in ApplyProduct, where a
 * subclass puts its grant; a failure or an already owned product is only logged. Subclasses that
 * pay in resources share GiveResources, and whatever should come with a purchase but not with a
 * restore belongs in an override of OnPurchaseSuccess.
 */
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Liftgate.IAP_v2;

namespace Fennox.Monetization;

/// <summary>Something that the store sells, and what buying or restoring it grants.</summary>
public abstract class Product : DataAsset, IPurchaseDetailHolder, IApplicableProduct
{
    [Authored]
    internal string _offerName = "";

    [Authored]
    internal ProductGroup _offerGroup;

    [Authored]
    internal Sprite _productIcon = null!;

    [Authored]
    internal EProductCategory _productCategory;

    [Authored]
    internal EProductName _productName;

    public string OfferDetails => _offerName;
    public ProductGroup OfferGroup => _offerGroup;
    public EProductCategory ProductCategory => _productCategory;
    public EProductName ProductName => _productName;

    public Sprite ProductIcon
    {
        get => _productIcon;
        set => _productIcon = value;
    }

    /// <summary>Grants the product. For an owned non-consumable this runs again at every start.</summary>
    public abstract void ApplyProduct();

    public void ProcessPurchase(EBuyResult result)
    {
        switch (result)
        {
            case EBuyResult.Fail:
                OnPurchaseFail();
                break;
            case EBuyResult.Success:
                OnPurchaseSuccess();
                break;
            case EBuyResult.Restored:
                OnPurchaseRestored();
                break;
            case EBuyResult.AlreadyHas:
                OnPurchaseAlreadyHas();
                break;
            // A result without a handler throws, so a new one must be given a case here.
            default:
                throw new NotImplementedException($"Unknown purchase result {result}.");
        }
    }

    protected virtual void OnPurchaseFail() => VelmorLogger.LogMessage("Purchase failed.");

    protected virtual void OnPurchaseSuccess()
    {
        // The grant comes before the event, so its listeners already see what ApplyProduct gave.
        ApplyProduct();
        PurchaseEvents.RaisePurchaseSucceededEvent(this);
        VelmorLogger.LogMessage("Purchase success!");
    }

    protected virtual void OnPurchaseRestored()
    {
        // Applying a consumable here would pay it out again without a new purchase, so it stops
        // before the grant.
        if (_productCategory == EProductCategory.Consumable)
        {
            VelmorLogger.LogMessage("Consumable can't be recovered.");
            return;
        }

        VelmorLogger.LogMessage("The product has been recovered.");
        ApplyProduct();
    }

    protected virtual void OnPurchaseAlreadyHas() =>
        VelmorLogger.LogMessage("The product has already been purchased.");

    /// <summary>
    /// Each amount is in the balance before onGiven hears of it, and the callback runs once per
    /// entry, so two entries of 50 of one resource add 100 and are announced separately. A null
    /// callback skips only the announcement.
    /// </summary>
    protected static void GiveResources(Price[] resources, Action<Price>? onGiven)
    {
        foreach (var grant in resources)
        {
            grant.Resource.Amount += grant.Amount;
            onGiven?.Invoke(grant);
        }
    }
}
