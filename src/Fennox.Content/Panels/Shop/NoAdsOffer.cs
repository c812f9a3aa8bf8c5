/*
 * Offers the same product in three places that share the purchase code in BuyButton. The
 * constructor makes the window first, because the shower, the entry button and the window's
 * contents all use its channel or its panel. The entry button and the shower reach the window
 * through that channel. AddRow is separate and puts another buy button into a list that the caller
 * owns, and a cover over the screen is there for the wait on the store.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;

namespace Fennox.Content.Panels;

/// <summary>The ways to the store's one product: a window that follows some ads, its button, and a row in the shop.</summary>
public sealed class NoAdsOffer
{
    /// <summary>
    /// Handed to the shower as the number of ads that leads to an offer.
    /// </summary>
    private const int AdsBetweenOffers = 3;

    private readonly GameAssets _assets;
    private readonly Theme _ui;

    public NoAdsOffer(Level level)
    {
        (_assets, _ui) = (level.Assets, level.Assets.Ui);
        Window = level.Hud.Windows.Add("No ads", 440, 470, Palette.Red);
        Window.Queued(
            new NoAdsOfferShower
            {
                _OfferOpenCloseEvent = Window.Channel,
                _adsLock = _assets.Channels.AdsLock,
                _adAmountToShow = AdsBetweenOffers,
            },
            UIPanelType.NoAdsOffer
        );
        FillWindow();

        var entry = level
            .Hud.AddButton(level.Hud.RightButtons, "No ads", _assets.Icons.NoAds, Palette.White)
            .Calls(Window.Channel.RaiseOnOpen);
        // The entry starts hidden. Its activator sits on the window's root, outside the hidden
        // button, and holds a reference to it.
        entry.Root.Hidden().Add(new NoAdsButton { _noAdsProduct = Product });
        Window.Root.Add(new NoAdsButton_Activator { _noAdsSceneObject = entry.Root });
        AddWaitingCover(level.Hud.Overlay);
    }

    public Window Window { get; }

    private Product Product => _assets.Products.NoAds;

    /// <summary>
    /// Needs nothing from the window, so the row can be bought from while the offer is closed.
    /// </summary>
    public void AddRow(SceneObject list)
    {
        var row = _ui.ListRow(
            list,
            Place.Height(84),
            Product.ProductIcon,
            "No ads",
            "No banner, no ad breaks"
        );
        row.Root.Name = "No ads";

        // The button hides itself once the ads are gone, and uncovers this.
        _ui.Price(row.Slot, Place.Fill(8, 10), _assets.Icons.Tick, "Owned", TextLook.Body);
        BuyButton(row.Slot, Place.Fill()).SceneObject.Add(new NoAdsButton { _noAdsProduct = Product });
    }

    private void FillWindow()
    {
        // On the part that is shown, so that the queue alone decides when the window opens.
        var panel = Window.Panel.Add(
            new UI_RemoveAdsPanel { _panel = Window.Panel, _openCloseEvent = Window.Channel }
        );

        var rays = _ui.Icon(Window.Body, Place.Top(230, 230, y: -24), _ui.Skin.Rays);
        rays.Color = Palette.Yellow;
        Window.Panel.PlaysWhenShown(Motions.Spin(rays.Transform));
        _ui.Icon(Window.Body, Place.Top(140, 140, y: 20), Product.ProductIcon);
        _ui.Label(Window.Body, Place.TopBand(36, y: 190), "Play in peace, for good", TextLook.Heading);
        _ui.Label(
            Window.Body,
            Place.TopBand(60, y: 230),
            "Removes the banner and all ad breaks. Reward videos stay, if you want them.",
            TextLook.Paragraph.In(Theme.Muted)
        );

        var answers = Window.Body.Box("Answers", Place.BottomBand(64)).AsRow(16);
        _ui.Button(answers, Place.Flex(), "Later", Palette.Blue).Calls(panel.OnClickLater);
        var buy = BuyButton(answers, Place.Flex(1.4f));
        // A purchase, a restore and a product already owned all end in the same call, so the panel
        // treats each of them as a completed purchase. For a fresh purchase the fanfare was added
        // first, in BuyButton; the other two have no sound from here.
        foreach (var owned in new[] { buy._onSuccess, buy._onRestore, buy._onAlreadyHas })
        {
            owned.Add(panel.OnPurchaseComplete);
        }
    }

    /// <summary>
    /// Makes a new button and purchase component at each call, so handlers added to the returned
    /// one affect that button only. The window adds its own, the shop's row does not.
    /// </summary>
    private OrvellaIAPButton BuyButton(SceneObject parent, Place place)
    {
        var button = _ui.Button(parent, place, "Buy");
        // The braces after _onSuccess add the sound to the list that the component already has and
        // do not replace it, so that list must exist once the component is constructed.
        var buy = button.Root.Add(
            new OrvellaIAPButton
            {
                _button = button,
                _product = Product,
                _onSuccess = { () => AudioManager.Play(SoundIds.Fanfare) },
            }
        );
        // The price text is the button's own label, so a price written there takes the place of
        // "Buy".
        button.Root.Add(new IAPButtonSetupperBasic { _priceText = button.Label });
        return buy;
    }

    /// <summary>
    /// The loading component sits on the outer box and gets the hidden cover as its body, so it
    /// stays active while the cover is off. The gear turns once in two seconds, starting when the
    /// cover is shown.
    /// </summary>
    private void AddWaitingCover(SceneObject overlay)
    {
        var owner = overlay.Box("Purchase");
        var cover = _ui.Dimmer(owner).SceneObject.Hidden();
        var gear = _ui.Icon(cover, Place.Center(80, 80, y: 30), _assets.Icons.Gear);
        cover.PlaysWhenShown(Motions.Spin(gear.Transform, secondsPerTurn: 2f));
        _ui.Label(cover, Place.Center(360, 36, y: -40), "Waiting for the store...", TextLook.Outlined);
        owner.Add(new OrvellaProcessLoadingUI { _body = cover });
    }
}
