/*
 * Builds the shop window and its opening button for a level, all in the constructor. The window,
 * the price table and the scrolling list come first, because the Add methods read them from
 * fields; each method then appends to the list, so the order of calls is the order on screen.
 * Tiles come from OfferTile, and purchase components are attached to them with references to the
 * tile's labels, icon and button.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Interface;
using Fennox.Monetization;

namespace Fennox.Content.Panels;

/// <summary>The shop's window: specials, the end of ads, money for gems, and gem packs.</summary>
public sealed partial class Shop
{
    private readonly GameAssets _assets;
    private readonly Theme _ui;
    private readonly ShopTable _table;
    /// <summary>
    /// Content of the scrolling list, to which shelves, headings and the restore row are added from
    /// top to bottom.
    /// </summary>
    private readonly SceneObject _shelves;

    public Shop(Level level)
    {
        (_assets, _ui) = (level.Assets, level.Assets.Ui);
        _table = new ShopTable(_assets, level.Plan.PriceScale);

        // Must exist before AddGift runs, since the video offer attaches its cooldown to
        // Window.Root.
        Window = level.Hud.Windows.Add("Shop", tone: Palette.Red);
        Window.Unqueued(new UI_ShopPanel());
        Button = level
            .Hud.AddButton(level.Hud.RightButtons, "Shop", _assets.Icons.Shop, Palette.Yellow)
            .Calls(Window.Channel.RaiseOnOpen);
        NoAds = new NoAdsOffer(level);
        _shelves = _ui.ScrollList(Window.Body, Place.Fill()).Content.SceneObject;

        var specials = AddShelf("Specials");
        // The gift and video tiles share this box, so the pair takes up one place in the row.
        GiftButton = AddGift(specials.Box("Free", Place.Flex()));
        AddPack(specials, level.Hud.Dialogs);
        AddGemDeal(specials, level.Hud.Dialogs);
        // Goes straight into the list, between the specials and the money shelf, and not onto a
        // shelf.
        NoAds.AddRow(_shelves);

        var money = AddShelf("Money", "Trade your gems");
        Array.ForEach(_table.MoneyOffers, offer => AddTrade(money, offer));

        var gems = AddShelf("Gems", FreeOfCharge);
        Array.ForEach(_table.GemPacks, pack => AddGemPack(gems, pack));
        AddRestoreButton();
    }

    public Window Window { get; }

    public ButtonParts Button { get; }

    /// <summary>Takes the one-time gift, at the top of the shop.</summary>
    public ButtonParts GiftButton { get; }

    public NoAdsOffer NoAds { get; }

    /// <summary>Keeps the shop's button out of sight until a lesson is over.</summary>
    public void OpensAfter(TutorialGroup lesson) =>
        Button.Root.Add(new ShopPanelActivator { _initialTutorial = lesson });

    /// <summary>
    /// Returns the row that takes the tiles. A heading is drawn only when there is a note: "Money"
    /// gets one, while "Specials" passes none and its name serves just as the name of the box.
    /// </summary>
    private SceneObject AddShelf(string name, string? note = null)
    {
        if (note is not null)
        {
            var heading = _shelves.Box("Heading", Place.Height(30));
            _ui.Label(heading, Place.Left(110, 30, x: 6), name, TextLook.Heading.Left);
            _ui.Label(heading, Place.Inset(left: 120, right: 8, top: 4), note, TextLook.Note.Right);
        }

        return _shelves.Box(name, Place.Height(OfferTile.Height)).AsRow();
    }

    /// <summary>
    /// The tile starts without icon or amount; its parts go to the buy box along with the offer.
    /// </summary>
    private void AddTrade(SceneObject shelf, ResourceOfferSO offer)
    {
        var tile = new OfferTile(_ui, shelf, offer.OfferName, Palette.Money);
        var buy = _ui.Button(tile.Root, OfferTile.ButtonPlace, "Buy", Palette.Violet, _assets.Icons.Gem);
        var box = tile.Root.Add(
            new UI_CoinsBuyBox
            {
                _resourceBuySO = offer,
                _buyButton = buy,
                _offerNameText = tile.Title,
                _offerIcon = tile.Icon,
                _offerAmountText = tile.Amount,
                _resourceNeedsIcon = buy.Icon,
                _priceText = buy.Label,
            }
        );
        // The box is built with the button, so its BuyCoins can only be attached afterwards.
        buy.Calls(box.BuyCoins);
        // Takes the box as its offer holder, as the gift's effect takes the gift.
        tile.Root.Add(new ResourceOfferPurchaseEffect { _resourceOfferHolder = box });
    }

    /// <summary>
    /// Adds the last row of the list. One component is given the button, while the other sits on
    /// the row with its flags set for both mobile platforms.
    /// </summary>
    private void AddRestoreButton()
    {
        var row = _shelves.Box("Restore", Place.Height(60));
        var restore = _ui.Button(row, Place.Center(280, 52), "Restore purchases", Palette.Blue);
        row.Add(new OrvellaRestorePurchases { _button = restore });
        row.Add(new VelmorRestorePurchasesButton { _activateOnIOS = true, _activateOnAndroid = true });
    }
}
