using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Orvella.Liftgate.IAP_v2;

namespace Fennox.Monetization;

/// <summary>Fills in the labels of the buy button on the same object, once the store has been reached.</summary>
public abstract class IAPButtonSetupper<TProduct> : Component
    where TProduct : Product
{
    [Authored]
    internal Label? _priceText;

    protected TProduct? Product
    {
        get
        {
            var product = Get<OrvellaIAPButton>()?.Product as TProduct;
            if (product is null)
            {
                VelmorLogger.LogError("Type Mismatch", this);
            }

            return product;
        }
    }

    protected virtual void Setup(TProduct product)
    {
        // Without a price the text is a dash, which is worth showing too.
        PurchaseHelper.TryGetLocalPrice(product.ProductCategory, product.ProductName, out var price);
        _priceText?.Text = price;
    }

    protected override void OnWake() => PurchaseHelper.TryRestore(OnRestored, false);

    private void OnRestored()
    {
        if (!IsDestroyed && Product is { } product)
        {
            Setup(product);
        }
    }
}
