/*
 * Sells gem packs, a gem deal and a bundle, the last two through dialogs of their own. A plain
 * pack is bought on its shelf tile, while the deal and the bundle put a "Look" button on the shelf
 * that raises the open event of their window, where the buy button is. PackButton makes the buy
 * buttons, and Sell binds one to a resource pack. The bundle is wired by hand in AddPack, because
 * it holds several items and has to update its shelf tile once owned.
 */
using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;

namespace Fennox.Content.Panels;

public sealed partial class Shop
{
    /// <summary>No store stands behind the packs, and their price of nothing wants explaining.</summary>
    private const string FreeOfCharge = "Demo packs: nothing is charged";

    private void AddGemPack(SceneObject shelf, IAPResource_SO pack)
    {
        var tile = new OfferTile(_ui, shelf, pack.Name, Palette.Gem);
        Sell(pack, PackButton(tile.Root, OfferTile.ButtonPlace), tile.Icon, tile.Amount);
    }

    /// <summary>
    /// Builds the dialog first, because the shelf tile's button needs its channel to open it.
    /// </summary>
    private void AddGemDeal(SceneObject shelf, Windows dialogs)
    {
        var deal = _table.GemDeal;
        var window = dialogs.Add(deal.Name, 420, 440, Palette.Blue);
        var panel = window.Unqueued(new UI_DiscountGemOfferPanel());
        var rays = _ui.Icon(window.Body, Place.Top(260, 260, y: -20), _ui.Skin.Rays);
        rays.Color = Palette.Gem;
        window.Panel.PlaysWhenShown(Motions.Spin(rays.Transform));

        // Icon and amount start empty and are passed to Sell, which hands them to the purchase
        // component.
        var icon = _ui.Icon(window.Body, Place.Top(150, 150, y: 24), null);
        var amount = _ui.Label(window.Body, Place.TopBand(60, y: 150), "", TextLook.Banner);
        _ui.Label(window.Body, Place.TopBand(30, y: 220), "Two heaps for the price of one!", TextLook.Body);
        // Calls returns the button, so the panel's handler is already on it when Sell adds the
        // flight to the counter.
        Sell(deal, AddOfferButton(window).Calls(panel.OnPurchaseComplete), icon, amount);

        var tile = new OfferTile(_ui, shelf, deal.Name, Palette.Gem, deal.Icon, "x2");
        _ui.Button(tile.Root, OfferTile.ButtonPlace, "Look", Palette.Orange)
            .Calls(window.Channel.RaiseOnOpen);
    }

    /// <summary>
    /// Hangs the purchase on one button in steps: the bundle component, each catalogue item's Buy,
    /// the flights, the end of ads, the tile's refresh and the panel's own handler. The refresh is
    /// added after the Buy calls because it asks whether those items are bought.
    /// </summary>
    private void AddPack(SceneObject shelf, Windows dialogs)
    {
        var pack = _table.Pack;
        var window = dialogs.Add(pack.Name, 460, 480, Palette.Violet);
        var panel = window.Unqueued(new UI_PackOfferPanel());
        var outfit = window.Body.Box("Outfit", Place.TopBand(150)).AsRow();
        var goods = window.Body.Box("Goods", Place.TopBand(124, y: 158)).AsRow();

        var buy = AddOfferButton(window);
        // The spread runs the Select at once, so a goods tile is added here for each pack item, in
        // the order of pack.Items. The item is ignored at this point; only the new view's
        // Initialize is handed to the helper.
        buy.Root.Add(
            new VelmorIAPButtonBuyBundle
            {
                _iapProduct = pack,
                productId = pack.ProductId,
                button = buy,
                _priceText = buy.Label,
                _noAdsIcon = _assets.Icons.NoAds,
                _itemsHelpers =
                [
                    .. pack.Items.Select(_ => new OfferedItemHelper(AddGoods(goods).Initialize)),
                ],
            }
        );

        foreach (var item in _assets.Catalogue.PackItems)
        {
            AddPicture(outfit, item.ItemIcon, item.DisplayName, Palette.Yellow.Lighter(0.6f));
            buy.Calls(item.Buy);
        }

        // Items without a resource have nothing to send to a counter and are skipped, which is
        // also why resource can be taken as not null inside. Each pass captures its own resource
        // and amount.
        foreach (var (resource, amount, _, _) in pack.Items.Where(item => item.Resource is not null))
        {
            buy.Calls(() => FlyToCounter(resource!, amount, buy.Button));
        }

        // The flag that the button sets would leave the banner and the timed breaks running.
        buy.Calls(_assets.Products.NoAds.ApplyProduct)
            .Calls(AddPackTile(shelf, pack, window))
            .Calls(panel.OnPurchaseComplete);
    }

    /// <summary>Returns the call that marks the tile as owned once the pack's items are.</summary>
    private Action AddPackTile(SceneObject shelf, IAPBundle_SO pack, Window window)
    {
        // The "Owned" mark is never switched on or off. It spans 16 to 56 from the bottom, within
        // the button's 10 to 60, and comes into view when Refresh deactivates the button.
        var tile = new OfferTile(_ui, shelf, pack.Name, Palette.Violet, pack.Icon, "5 in 1");
        _ui.Price(
            tile.Root,
            Place.BottomBand(40, y: 16, left: 14, right: 14),
            _assets.Icons.Tick,
            "Owned",
            TextLook.Body
        );
        var look = _ui.Button(tile.Root, OfferTile.ButtonPlace, "Look", Palette.Orange)
            .Calls(window.Channel.RaiseOnOpen);

        // Covers a pack that was already owned before this showing; the returned Refresh covers a
        // purchase made now.
        tile.Root.WhenShown(Refresh);
        return Refresh;

        // One item still not bought keeps the button. An empty list would count as owned, since
        // All is true of it.
        void Refresh() => look.Root.SetActive(!_assets.Catalogue.PackItems.All(item => item.IsBought()));
    }

    private UI_OfferedResourceView AddGoods(SceneObject row)
    {
        var (root, label, icon) = AddPicture(row, null, "", Palette.White);
        return root.Add(new UI_OfferedResourceView { _image = icon, _amountText = label });
    }

    /// <summary>
    /// The picture stops 40 above the bottom, and the caption's band reaches from 10 to 38, so the
    /// two don't overlap.
    /// </summary>
    private CaptionParts AddPicture(SceneObject row, Sprite? icon, string caption, Color tone)
    {
        var tile = _ui.Tile(row, Place.Flex(), tone);
        var picture = _ui.Icon(tile, Place.Inset(left: 8, bottom: 40, right: 8, top: 10), icon);
        return new(
            tile,
            _ui.Label(tile, Place.BottomBand(28, y: 10), caption, TextLook.Body.Sized(22)),
            picture
        );
    }

    /// <summary>
    /// The note takes the lowest 22 of the window's body, and the button starts at 28, just above
    /// it.
    /// </summary>
    private ButtonParts AddOfferButton(Window window)
    {
        _ui.Label(window.Body, Place.BottomBand(22), FreeOfCharge, TextLook.Note);
        return PackButton(window.Body, Place.Bottom(240, 64, y: 28));
    }

    /// <summary>The price that a pack's button writes is a bare number, so a sign stands before it.</summary>
    private ButtonParts PackButton(SceneObject parent, Place place)
    {
        // Sign and price are each 40 wide and centred 20 to either side of the middle, so they
        // meet there. Aligning the sign right and the price left keeps them together however short
        // the number is.
        var buy = _ui.Button(parent, place, "Buy");
        buy.Label.SceneObject.Placed(Place.Center(40, 34, x: 20));
        buy.Label.Alignment = Alignment.Left;
        _ui.Label(buy.Content, Place.Center(40, 34, x: -20), "$", TextLook.Outlined.Right);
        return buy;
    }

    private static void Sell(IAPResource_SO pack, ButtonParts buy, Image icon, Label amount) =>
        buy.Calls(() => FlyToCounter(pack.Resource, pack.Amount, icon))
            .Root.Add(
                new VelmorIAPButtonResource
                {
                    _iapProduct = pack,
                    productId = pack.ProductId,
                    button = buy,
                    _priceText = buy.Label,
                    _icon = icon,
                    _amountText = amount,
                }
            );
}
