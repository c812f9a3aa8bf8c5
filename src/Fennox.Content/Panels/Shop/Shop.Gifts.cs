/*
 * Fills one slot of the specials shelf with two tiles, a free gift and a rewarded-video offer for
 * gems. AddGift has AddVideoOffer build the video tile first, hides it, and lists it among the
 * objects that the gift's component enables after use, so the second offer takes the place of the
 * first. A watched video gives the resource and then raises the event that FlyToCounter wraps.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Monetization;
using Orvella.Liftgate.Ads;
using VelmorGames.InGameRewards;

namespace Fennox.Content.Panels;

public sealed partial class Shop
{
    /// <summary>
    /// Only announces a reward and where on the screen it comes from; the resource itself has to be
    /// given by the caller's other handlers.
    /// </summary>
    private static void FlyToCounter(Resource resource, int amount, Component from) =>
        RewardEventsChannel.RaiseResourceRewardReceivedEvent(new(resource, amount, from.Transform.Position));

    private ButtonParts AddGift(SceneObject slot)
    {
        // Needed before the gift's component, whose initializer takes this tile.
        var video = AddVideoOffer(slot).Hidden();
        var tile = new OfferTile(_ui, slot, "Gift", Palette.Yellow);
        var take = _ui.Button(tile.Root, OfferTile.ButtonPlace, "Free");
        var gift = tile.Root.Add(
            new FreeResourceOffer
            {
                _saveKey = "shop-gift",
                _freeOffer = _table.Gift,
                _overrideIcon = _assets.Icons.Gift,
                _iconReference = tile.Icon,
                _amountTextReference = tile.Amount,
                _freeResourceButton = take,
                _objectsToEnableAfterUsed = [video],
            }
        );

        _ui.Icon(tile.Root, Place.Top(30, 30, x: -32, y: 85), _table.Gift.Resource.Icon);
        tile.Root.PlaysWhenShown(Motions.Pulse(tile.Icon.Transform, 1.1f));
        slot.Add(new ResourceOfferPurchaseEffect { _resourceOfferHolder = gift });
        return take;
    }

    private SceneObject AddVideoOffer(SceneObject slot)
    {
        // The video reward must name a resource, since its icon is read at once for the tile.
        var (gems, amount) = (_table.VideoReward.Resource!, _table.VideoReward.Amount);
        var tile = new OfferTile(_ui, slot, "Free gems", Palette.Yellow, gems.Icon);
        var reward = tile.Root.Add(
            new UI_ResourceForAd { _item = _table.VideoReward, _amountText = tile.Amount }
        );
        var watch = _ui.Button(tile.Root, OfferTile.ButtonPlace, "Watch", Palette.Blue, _assets.Icons.Video);
        // Shares the button's place: the cooldown shows one or the other, and this one starts
        // hidden.
        var wait = _ui.Price(tile.Root, OfferTile.ButtonPlace, _assets.Icons.Clock, "", TextLook.Body);

        // On the window's root, so that the wait runs on while the shop is closed.
        Window.Root.Add(
            new UI_RewardedAdButton
            {
                _button = watch,
                _callerId = "Shop;Gems",
                _placement = ERewardedPlacement.Money,
                _hasCooldown = true,
                _canSaveInterval = true,
                _intervalDuration = ShopTable.VideoCooldownSeconds,
                _buttonContentObject = watch.Root,
                _buttonCooldownObject = wait.Root.Hidden(),
                _timerText = wait.Label,
                OnAdSuccess = { reward.GiveResource, () => FlyToCounter(gems, amount, tile.Icon) },
            }
        );
        return tile.Root;
    }
}
