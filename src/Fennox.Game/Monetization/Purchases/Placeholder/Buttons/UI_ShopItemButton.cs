/*
 * The shop item's texts and icons are written once on wake, and the price is tinted on enable
 * according to what the player can afford then. Clicks go straight to the item, which itself
 * decides between video and payment, so this component moves no resources.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>Shows a shop item with its price, and buys it when clicked.</summary>
public sealed class UI_ShopItemButton : Component
{
    [Authored]
    internal ShopItem_SO _shopItem = null!;

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal Label _nameText = null!;

    [Authored]
    internal Label _amountText = null!;

    [Authored]
    internal Label _priceText = null!;

    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Image _priceIcon = null!;

    [Authored]
    internal Sprite _videoIcon = null!;

    [Authored]
    internal Color _notEnoughResourceColor = Color.Red;

    private Color _defaultColor;

    protected override void OnWake()
    {
        // A price of 0 or less reads "Free" beside the video icon, while 5 reads "x5" beside the
        // icon of the resource that pays.
        var isFree = _shopItem.Price <= 0;

        _nameText.Text = _shopItem.Name;
        _amountText.Text = $"{_shopItem.Amount}";
        _priceText.Text = isFree ? "Free" : $"x{_shopItem.Price}";
        _icon.Sprite = _shopItem.Icon;
        _priceIcon.Sprite = isFree ? _videoIcon : _shopItem.PriceResource.Icon;
        // Must be read before the first tint, or red could be kept as the normal color.
        _defaultColor = _priceText.Color;
    }

    protected override void OnEnable() =>
        _priceText.Color = _shopItem.CanAfford ? _defaultColor : _notEnoughResourceColor;

    protected override void OnStart() => _button.Clicked.AddListener(_shopItem.PurchaseAction);
}
