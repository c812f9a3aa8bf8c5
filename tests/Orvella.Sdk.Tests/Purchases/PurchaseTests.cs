using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Services;
using Fennox.Services.Store;
using Orvella.Ads;
using Orvella.Analytics;
using Orvella.Analytics.Session;
using Orvella.Core;
using Orvella.Liftgate.IAP_v2;
using Orvella.Purchases;
using Orvella.Shell;
using static Orvella.Liftgate.IAP_v2.EProductCategory;
using static Orvella.Liftgate.IAP_v2.EProductName;

namespace Orvella.Tests.Purchases;

public class PurchaseTests : EngineTest
{
    /// <summary>
    /// The exact text written once the non-consumable is owned; it is compared character for
    /// character, so a change in key names or order breaks the tests that use it.
    /// </summary>
    private const string OwnedPack =
        """[{"c":"Nonconsumable","is":[{"p_ct":"Nonconsumable","p_nm":"NoAds_Package","p_cc":"usd"}]}]""";

    private readonly List<EBuyResult> _results = [];

    private static StoreStandIn Store => (StoreStandIn)OutsideServices.Store;

    private static string StoredRecord => FileSaveUtil.Load(PurchaseHelper.RecordFileName, true, true);

    [Fact]
    public void Buying_records_the_product_before_announcing_it_and_happens_once()
    {
        OpenShop();
        var recordWhenAnnounced = "";
        // The listener reads the file at the moment it is called. If the purchase were announced
        // before it was saved, this would hold an empty text instead of OwnedPack.
        PurchaseHelper.RegistOnPurchasedProduct((_, _) => recordWhenAnnounced = StoredRecord);

        Buy(Nonconsumable);
        Assert.Equal(AdsHelper.Paused.ELockPlacement.InAppPurchase, AdsHelper.Paused.LockPlacements);
        // The first purchase still waits in its dialog, so this one fails at once; that is why
        // Fail comes before Success in the results.
        Buy(Nonconsumable);
        Confirm();
        Buy(Nonconsumable);

        Assert.Equal([EBuyResult.Fail, EBuyResult.Success, EBuyResult.AlreadyHas], _results);
        Assert.Equal(OwnedPack, recordWhenAnnounced);
        Assert.Equal((1, 6.99f), (User.PurchaseCount, User.TotalIapRev));
        Assert.Equal(AdsHelper.Paused.ELockPlacement.None, AdsHelper.Paused.LockPlacements);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cancelled_or_declined_purchase_leaves_no_trace_and_can_be_tried_again(bool cancels)
    {
        OpenShop();
        Buy(Nonconsumable);
        // The mode changes only after the dialog is open, so the request itself gets through and
        // just the answer differs: Cancel in one case, a confirmed purchase that the store
        // declines in the other.
        Store.Mode = cancels ? StandInMode.Prompt : StandInMode.Failing;
        Action answer = cancels ? PurchaseDialog.Current!.Cancel : PurchaseDialog.Current!.Confirm;
        answer();
        Frames(5);
        Assert.Equal(("", 0), (StoredRecord, User.PurchaseCount));

        Store.Mode = StandInMode.Prompt;
        Buy(Nonconsumable);
        Confirm();
        Assert.Equal([EBuyResult.Fail, EBuyResult.Success], _results);
    }

    [Fact]
    public void A_lost_record_is_restored_from_the_stores_receipts_once()
    {
        BuyAndLoseTheRecord();
        var restored = 0;
        PurchaseHelper.RegistRestoreNonconsumableListener(_ => restored++);

        OpenShop();
        // The restore in OpenShop has already written the record back, so even a forced second one
        // must not announce the product again.
        PurchaseHelper.TryRestore(null, forced: true);
        Frames(5);

        Assert.Equal((1, OwnedPack), (restored, StoredRecord));
    }

    [Fact]
    public void Buying_before_the_store_has_opened_finds_the_earlier_purchase()
    {
        BuyAndLoseTheRecord();
        // Boot alone leaves out the restore that OpenShop waits for, so the purchase request
        // itself has to discover the receipt. It ends as Restored without a dialog to confirm; the
        // Success before it comes from BuyAndLoseTheRecord.
        Boot();
        Buy(Nonconsumable);

        ExpectError("Please run restore process first.");
        Assert.Equal([EBuyResult.Success, EBuyResult.Restored], _results);
    }

    [Fact]
    public void A_store_that_failed_to_open_is_tried_again_by_the_next_purchase()
    {
        Store.Mode = StandInMode.Failing;
        // The restore callback arrives even when the store fails to open; otherwise the wait in
        // OpenShop would not end.
        OpenShop();
        Assert.False(PurchaseHelper.TryGetLocalPrice(Nonconsumable, NoAds_Package, out _));

        Store.Mode = StandInMode.Prompt;
        Buy(Nonconsumable);
        Confirm();
        Assert.Equal([EBuyResult.Success], _results);
    }

    /// <summary>
    /// No product id carries KRW, so the usd id's 6.99 is shown under the store's own code. IDR has
    /// an id of its own, added by the test, and takes its price from there.
    /// </summary>
    [Theory]
    [InlineData("KRW", "KRW 6.99")]
    [InlineData("IDR", "IDR 99000.99")]
    public void The_stores_currency_picks_the_product_id(string currency, string expected)
    {
        Store.CurrencyCode = currency;
        OpenShop("fennox.non.idr.noadspack_99000.99");

        Assert.True(PurchaseHelper.TryGetLocalPrice(Nonconsumable, NoAds_Package, out var price));
        Assert.Equal(expected, price);
    }

    /// <summary>
    /// The second record mixes a number, an empty item and a group without items around one good
    /// entry, which still counts although its currency is idr. In the third, the product name is
    /// the number "1", which is not accepted as a name.
    /// </summary>
    [Theory]
    [InlineData(OwnedPack, true)]
    [InlineData(
        """[3,{"c":"Nonconsumable","is":[7,{},{"p_ct":"Nonconsumable","p_nm":"NoAds_Package","p_cc":"idr"}]},{"c":"Nonconsumable"}]""",
        true
    )]
    [InlineData("""[{"c":"Nonconsumable","is":[{"p_ct":"Nonconsumable","p_nm":"1","p_cc":"usd"}]}]""", false)]
    public void The_record_answers_without_a_receipt_and_skips_what_is_damaged(string stored, bool isOwned)
    {
        // Written before the shop opens, so that start-up finds it; no receipt exists in the store
        // to back it.
        FileSaveUtil.Save(PurchaseHelper.RecordFileName, stored, true, true);
        OpenShop();

        Assert.Equal(isOwned, PurchaseHelper.IsPurchasedItemAfterRestored(Nonconsumable, NoAds_Package));
    }

    [Fact]
    public void A_record_that_is_cut_short_is_reported_and_set_aside()
    {
        FileSaveUtil.Save(PurchaseHelper.RecordFileName, """[{"c":"Noncons""", true, true);
        OpenShop();

        ExpectError("is damaged and is set aside");
        Assert.False(PurchaseHelper.IsPurchasedItemAfterRestored(Nonconsumable, NoAds_Package));
    }

    [Fact]
    public void A_consumable_can_be_bought_again()
    {
        OpenShop("fennox.con.usd.noadspack_0.99");
        Buy(Consumable);
        Confirm();
        Buy(Consumable);
        Confirm();

        Assert.Equal([EBuyResult.Success, EBuyResult.Success], _results);
        // Consumables leave no ownership record, which is what lets the second purchase through
        // instead of giving AlreadyHas.
        Assert.Equal("", StoredRecord);
    }

    /// <summary>
    /// The expiry lies between 10 and 40 days after the purchase, so only the second case reports a
    /// lapse.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(40, 1)]
    public void A_subscription_is_remembered_and_reported_once_it_has_lapsed(int daysLater, int lapses)
    {
        const string id = "fennox.sub.usd.noadspack_1.99";
        OpenShop(id);
        Buy(Subscription);
        Confirm();
        Assert.Contains(
            "\"v\":\"2030/04/03 12:00:00\"",
            FileSaveUtil.Load(IapManager.ExpiryFileName, true, true)
        );

        Restart(() => Time.Advance(TimeSpan.FromDays(daysLater)));
        var reported = 0;
        PurchaseHelper.RegistSubscriptionCancellationListener(_ => reported++);
        // Being told of a subscription here would mean it was taken for a new one, so the call
        // itself fails the test.
        PurchaseHelper.RegistSubscritionListener(_ => Assert.Fail("The stored entry was not read back."));
        OpenShop(id);

        Assert.Equal(lapses, reported);
    }

    /// <summary>
    /// The required version is 1.3.0. Parts are compared as numbers, so 1.10.0 is newer although it
    /// sorts lower as text; 1.2, with only two parts, is not held back.
    /// </summary>
    [Theory]
    [InlineData("1.2.9", false, false)]
    [InlineData("1.2.9", true, true)]
    [InlineData("1.10.0", false, true)]
    [InlineData("1.2", false, true)]
    public void An_outdated_app_is_sent_to_update_instead_of_buying(
        string version,
        bool isExempt,
        bool mayBuy
    )
    {
        Host.Version = version;
        // IB_ID holds the device id in the exempt case, which lets an outdated app buy all the
        // same.
        RemoteValues.Set(
            ("IAP_CIS", "1.3.0"),
            ("USPATH_A", "https://store.example/fennox"),
            ("IB_ID", isExempt ? Host.DeviceId : "")
        );
        OpenShop();
        Buy(Nonconsumable);

        Assert.Equal(mayBuy, PurchaseDialog.Current is not null);
        // A permitted purchase has no result yet, because its dialog is left unanswered; a refused
        // one fails at once and opens the update address.
        Assert.Equal(mayBuy ? [] : [EBuyResult.Fail], _results);
        Assert.Equal(mayBuy ? 0 : 1, OpenedAddresses.Count);
    }

    /// <summary>
    /// Further ids have to be in rawDatas before CollectItems builds the table from them, and the
    /// table has to stand before PaymentManager starts.
    /// </summary>
    private static void Boot(params string[] furtherIds)
    {
        IdleApp.Create();
        SessionTimeTracker.Initialize();
        AssetLibrary.Add(AnalyticsV2Settings.AssetPath, new AnalyticsV2Settings());
        DataBase.rawDatas.AddRange(furtherIds.Select(id => new DataBase.RawData(id, "token1")));
        DataBase.CollectItems();
        PaymentManager.Initialize();
    }

    private void OpenShop(params string[] furtherIds)
    {
        Boot(furtherIds);
        var isRestored = false;
        PurchaseHelper.TryRestore(() => isRestored = true);
        Until(() => isRestored);
    }

    /// <summary>
    /// Leaves the dialog open if one appears; the ten frames give the request time to reach the
    /// store and the dialog time to show. Follow with Confirm to complete the purchase.
    /// </summary>
    private void Buy(EProductCategory category)
    {
        PurchaseHelper.TryBuy(category, NoAds_Package, _results.Add);
        Frames(10);
    }

    /// <summary>
    /// Needs an open dialog, so call it only after a Buy that got through; the frames let the
    /// result travel back to the callback.
    /// </summary>
    private void Confirm()
    {
        PurchaseDialog.Current!.Confirm();
        Frames(5);
    }

    /// <summary>
    /// Leaves the store's receipt in place while the app's own record is gone, and leaves one
    /// Success in _results. The file is deleted during the restart, so the next start finds nothing
    /// to read.
    /// </summary>
    private void BuyAndLoseTheRecord()
    {
        OpenShop();
        Buy(Nonconsumable);
        Confirm();
        Restart(() => FileSaveUtil.Delete(PurchaseHelper.RecordFileName, true));
    }
}
