/*
 * Tests price texts, the special buy buttons and the shop item, from the click or purchase call
 * through to the balances and labels it changes. BuyButton wires a button kind to its widgets,
 * Click runs the purchase, and Gems and Money show what was granted. Where order matters, event
 * handlers record the balance at the moment they run.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

public sealed class PlaceholderPurchaseTests : ShopTest
{
    /// <summary>
    /// CHF is the case with no symbol, so the code itself becomes the prefix. The amount stays 1.5
    /// and is not padded to 1.50.
    /// </summary>
    [Theory]
    [InlineData("EUR", "€1.5")]
    [InlineData("JPY", "¥1.5")]
    [InlineData("CHF", "CHF1.5")]
    public void A_price_has_its_currency_symbol_or_else_its_code(string currency, string expected)
    {
        var product = new MockProduct { metadata = { isoCurrencyCode = currency, localizedPrice = 1.5m } };

        Assert.Equal(expected, VelmorIAPLocalizationHelper.GetLocalizedPriceText(product));
    }

    [Fact]
    public void A_bundle_shows_and_grants_its_items_and_retires_the_remove_ads_button()
    {
        var views = BuildUi(root => new[] { View(root), View(root) });
        var bundle = BuyButton(
            new VelmorIAPButtonBuyBundle
            {
                _iapProduct = new IAPBundle_SO
                {
                    _items = [new(Gems, 40, "x"), new(null, 5, Sufix: "No ads"), new(Money, 900)],
                },
                _itemsHelpers = [new(views[0].Initialize), new(views[1].Initialize)],
            }
        );
        var removeAds = BuyButton(
            new VelmorIAPButtonRemoveAds { _lockObject = Build(root => root.Hidden()) }
        );
        Frames();
        Assert.Equal(["x40", "No ads"], views.Select(view => view._amountText.Text));
        Assert.False(removeAds._lockObject.IsActive);

        Click(bundle.button);
        Frames();

        Assert.Equal((40, 900), (Gems.Amount, Money.Amount));
        // Buying the bundle also retires a separate button: its lock object, hidden until now,
        // appears and the button's own object is switched off.
        Assert.True(removeAds._lockObject.IsActive);
        Assert.False(removeAds.button.SceneObject.IsActive);
    }

    [Fact]
    public void A_pass_tier_is_granted_once_and_the_pass_refreshes_after_its_resources()
    {
        List<string> raised = [];
        var tier = BuyButton(
            new VelmorIAPButtonBattlePass
            {
                _iapProduct = new IAPBundle_SO { _items = [new(Gems, 40)] },
                _tierBuyGameEvent = new(),
                _requestItemDataUpdate = new(),
            }
        );
        // Each handler notes the gems held when it fires. "tier 0" means the tier event comes
        // before the grant, and "refresh 40" means the update comes after it. One entry of each,
        // at 40 and not 80, shows that the second click did nothing.
        tier._tierBuyGameEvent.Raised += () => raised.Add($"tier {Gems.Amount}");
        tier._requestItemDataUpdate.Raised += () => raised.Add($"refresh {Gems.Amount}");

        Click(tier.button);
        Click(tier.button);

        Assert.Equal(["tier 0", "refresh 40"], raised);
        Assert.Equal("PURCHASED", tier._priceText.Text);
    }

    /// <summary>
    /// Nine money is one short of the price of 10 and buys nothing, while exactly 10 is enough and
    /// leaves 0. In the video cases money is untouched and the 3 gems depend on the video being
    /// watched to its end.
    /// </summary>
    [Theory]
    [InlineData(false, 9, false, 9, 0)]
    [InlineData(false, 10, false, 0, 3)]
    [InlineData(true, 10, false, 10, 0)]
    [InlineData(true, 10, true, 10, 3)]
    public void A_shop_item_takes_its_price_or_a_whole_video(
        bool forVideo,
        int money,
        bool watched,
        int moneyLeft,
        int gems
    )
    {
        Money.Amount = money;
        var item = new ShopItem_SO
        {
            AllowWatchAd = forVideo,
            PriceResource = Money,
            Price = 10,
            AmountResource = Gems,
            Amount = 3,
        };

        item.PurchaseAction();
        Ads.EndVideo(watched);

        Assert.Equal((moneyLeft, gems), (Money.Amount, Gems.Amount));
    }

    private static UI_OfferedResourceView View(SceneObject parent) =>
        parent.Add(
            new UI_OfferedResourceView { _image = Widget<Image>(parent), _amountText = Widget<Label>(parent) }
        );

    private static T BuyButton<T>(T kind)
        where T : VelmorIAPButtonBase =>
        BuildUi(root =>
        {
            // The widgets are assigned before the kind joins the scene, so it already has its
            // button and label when it starts running.
            kind.button = Widget<Button>(root);
            kind._priceText = Widget<Label>(root);
            return root.Add(kind);
        });
}
