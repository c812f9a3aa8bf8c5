/*
 * Lays four buttons over one another in a single slot and pairs each with a price type, for a
 * UI_CustomizationSelectButton to choose from. Just the free one starts visible. A new price type
 * needs a button here and an entry in the states.
 */
using Fennox.Content.Art;
using Fennox.Framework;
using Fennox.Monetization;
using Orvella.Liftgate.Ads;

namespace Fennox.Content.Panels;

/// <summary>The wardrobe's main button, which has a face for each way to come by an item.</summary>
public static class WardrobeButtons
{
    public static UI_CustomizationSelectButton Add(GameAssets assets, Window window, OpenCloseEventSO shop)
    {
        var (ui, icons) = (assets.Ui, assets.Icons);
        // The buttons below all fill this slot, so two shown together would cover each other.
        var slot = window.Body.Box("Choose").AsSelectButton();
        var select = ui.Button(slot, Place.Fill(), "SELECT");
        var buy = ui.Button(slot, Place.Fill(), "Buy", Palette.Orange, icons.Money);
        var watch = ui.Button(slot, Place.Fill(), "Unlock", Palette.Blue, icons.Video);
        var visit = ui.Button(slot, Place.Fill(), "In shop", Palette.Violet, icons.Shop);

        // Receives two channels that must not be mixed up: the shop's, for items that are had
        // there, and the wardrobe's own. The ad button's component sits on that button's root, so
        // it is hidden and shown along with it.
        return slot.Add(
            new UI_CustomizationSelectButton
            {
                _states =
                [
                    new(CustomizationItemPriceTypes.Free, select.Root),
                    new(CustomizationItemPriceTypes.Resource, buy.Root.Hidden()),
                    new(CustomizationItemPriceTypes.Ad, watch.Root.Hidden()),
                    new(CustomizationItemPriceTypes.Shop, visit.Root.Hidden()),
                ],
                _selectButton = select,
                _selectButtonText = select.Label,
                _selectedOverlay = ui.Icon(
                    select.Root,
                    Place.TopRight(34, 34, -8, -8),
                    icons.Tick
                ).SceneObject,
                _resourceButton = buy,
                _resourceButtonText = buy.Label,
                _resourceIcon = buy.Icon,
                _adButton = watch.Root.Add(
                    new UI_RewardedAdButton { _button = watch, _placement = ERewardedPlacement.Customization }
                ),
                _shopButton = visit,
                _shopOpenClose = shop,
                _playerProfileOpenCloseSO = window.Channel,
            }
        );
    }
}
