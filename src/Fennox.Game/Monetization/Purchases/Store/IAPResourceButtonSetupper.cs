using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>Shows the icon and the first amount of a resource pack, in place of its price.</summary>
public sealed class IAPResourceButtonSetupper : IAPButtonSetupper<ProductResources>
{
    [Authored]
    internal Image _resourceIcon = null!;

    [Authored]
    internal Label _resourceAmountText = null!;

    protected override void Setup(ProductResources product)
    {
        _resourceIcon.Sprite = product.ProductIcon;
        _resourceAmountText.Text = product.Resources is [var first, ..] ? $"{first.Amount}" : "";
    }
}
