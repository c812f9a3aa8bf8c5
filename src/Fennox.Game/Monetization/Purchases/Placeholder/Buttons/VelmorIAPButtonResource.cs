/*
 * The base button handles the click and the price, and this one adds the pack's icon and amount
 * and pays it out. If the product is missing or of another type, Iap is null: the amount stays
 * blank and a purchase is only logged.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>Grants a pack of one resource.</summary>
public sealed class VelmorIAPButtonResource : VelmorIAPButtonBase
{
    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Label _amountText = null!;

    public IAPResource_SO? Iap => _iapProduct as IAPResource_SO;

    protected override void OnWake()
    {
        base.OnWake();
        _amountText.Text = $"{Iap?.Amount}";
        _icon.Sprite = Iap?.Icon;
    }

    protected override void OnVelmorPurchaseComplete(MockProduct product)
    {
        base.OnVelmorPurchaseComplete(product);
        Iap?.PurchaseAction();
    }
}
