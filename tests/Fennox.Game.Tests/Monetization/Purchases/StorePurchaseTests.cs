/*
 * Tests the store purchase path from the button through the confirmation dialog to ownership,
 * including restoring it at a later start. StartStore must come first because it sets up payments
 * and registers the products; BuildOffer then creates the button and its loading overlay. Buy
 * opens the dialog, the test confirms or cancels it, and the overlay closing marks the end of the
 * purchase. Callbacks write to _reactions, and the lockers of AdsLock show which product took
 * effect.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;
using Fennox.Services.Store;
using Orvella.Analytics;
using Orvella.Analytics.Session;
using Orvella.Liftgate.IAP_v2;
using Orvella.Purchases;
using Orvella.Shell;

namespace Fennox.Game.Tests.Monetization;

public sealed class StorePurchaseTests : ShopTest
{
    /// <summary>
    /// Comparing the whole list, and not just looking for an entry, also catches a callback that
    /// runs twice or a success mixed with a fail.
    /// </summary>
    private readonly List<string> _reactions = [];

    [Fact]
    public void A_purchase_that_hides_its_button_still_ends_and_is_owned_after_a_restart()
    {
        StartStore(NoAds());
        var (buy, overlay) = BuildOffer();

        Buy(buy);
        Assert.True(overlay.IsActive);
        PurchaseDialog.Current!.Confirm();
        // The purchase hides its own button, so the overlay is what tells that the flow has ended.
        // If hiding the button cut the flow short, the overlay would stay and this wait would not
        // finish.
        Until(() => !overlay.IsActive);

        Assert.Equal(["success"], _reactions);
        Assert.False(buy.SceneObject.IsActive);

        Reopen();
        // A new product object is used after the reopen, so finding it among the lockers proves
        // that ownership was restored from what was stored and not left over in memory.
        var product = NoAds();
        StartStore(product);
        Assert.Contains(product, AdsLock.Lockers);
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing()
    {
        StartStore(NoAds());
        var (buy, overlay) = BuildOffer();
        Assert.Contains("6.99", buy.Require<IAPButtonSetupperBasic>()._priceText!.Text);

        Buy(buy);
        PurchaseDialog.Current!.Cancel();
        Until(() => !overlay.IsActive);

        Assert.Equal(["fail"], _reactions);
        Assert.False(AdsLock.IsLocked || User.NoAds);
        Assert.True(buy.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(OrvellaShopInitializer.ErrorHandlingMode.CrashOnError)]
    [InlineData(OrvellaShopInitializer.ErrorHandlingMode.IgnoreDuplicates)]
    public void A_duplicate_name_stops_the_restore_or_is_left_out(
        OrvellaShopInitializer.ErrorHandlingMode mode
    )
    {
        // The store starts with no products, and the offer brings its own, so the purchase is
        // recorded before the twins exist. Clearing the lock afterwards means that any locker
        // found later was put there by the restore.
        StartStore();
        var (buy, overlay) = BuildOffer();
        Buy(buy);
        PurchaseDialog.Current!.Confirm();
        Until(() => !overlay.IsActive);
        AdsLock.ClearLock();

        Product[] twins = [NoAds(), NoAds()];
        Build(root =>
            root.Add(new OrvellaShopInitializer { _errorHandlingMode = mode, _loadedProducts = twins })
        );
        Frames();

        if (mode == OrvellaShopInitializer.ErrorHandlingMode.CrashOnError)
        {
            ExpectError("Product with the same names are detected: NoAds_Package");
            // In this mode the duplicate stops the restore altogether, so neither twin takes the
            // lock. In the other mode the first twin is kept and the second is left out.
            Assert.Empty(AdsLock.Lockers);
            return;
        }

        Assert.Equal([twins[0]], AdsLock.Lockers);
    }

    private ProductNoAds NoAds() =>
        new()
        {
            _productCategory = EProductCategory.Nonconsumable,
            _productName = EProductName.NoAds_Package,
            _adLock = AdsLock,
        };

    /// <summary>
    /// The shop initializer is added after analytics, the item database and payments have been set
    /// up. The 3 s wait gives start-up and any restore time to finish, so callers can use the store
    /// at once.
    /// </summary>
    private void StartStore(params Product[] products)
    {
        // Being disabled, the app hosts routines but never starts up.
        new SceneObject(nameof(App))
            .Add(new App { Enabled = false })
            .TryBecomeSingleton();
        AssetLibrary.Add(AnalyticsV2Settings.AssetPath, new AnalyticsV2Settings());
        SessionTimeTracker.Initialize();
        DataBase.CollectItems();
        PaymentManager.Initialize();
        Build(root => root.Add(new OrvellaShopInitializer { _loadedProducts = products }));
        Seconds(3f);
    }

    private void Buy(OrvellaIAPButton buy)
    {
        Click(buy._button);
        // The dialog does not have to be open right after the click; waiting here lets callers use
        // PurchaseDialog.Current straight away.
        Until(() => PurchaseDialog.Current is not null);
    }

    private (OrvellaIAPButton Buy, SceneObject Overlay) BuildOffer()
    {
        var offer = BuildUi(root =>
        {
            // This is a separate object from those passed to StartStore; what they share is the
            // product name. The two components and the buy button on the entry use this same
            // instance.
            var product = NoAds();
            var overlay = root.Add(new OrvellaProcessLoadingUI { _body = root.UiChild("Overlay") });
            var entry = root.UiChild("No ads");
            entry.Add(new NoAdsButton { _noAdsProduct = product });
            entry.Add(new IAPButtonSetupperBasic { _priceText = Widget<Label>(entry) });
            var buy = entry.Add(
                new OrvellaIAPButton
                {
                    _button = entry.Add(new Button()),
                    _product = product,
                    _onSuccess = { () => _reactions.Add("success") },
                    _onFail = { () => _reactions.Add("fail") },
                }
            );
            return (buy, overlay._body);
        });
        Frames();
        return offer;
    }
}
