/*
 * Takes a product from a buy request to a result, and gives out its prices. TryBuy turns away
 * requests that cannot go ahead and hands the rest to Co_TryBuy, which restores first, checks
 * ownership again and has Buy start the purchase that fits the category. The store's answer goes
 * to the waiting coroutine and then to RecordAndAnnounce, which updates the record and tells the
 * listeners. IsProcessing is held from the start of the coroutine until Finish.
 */
using System.Collections;
using Fennox.Services.Store;
using Orvella.Ads;
using Orvella.Purchases;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.Liftgate.IAP_v2;

/// <summary>What a game's shop calls to buy, restore and price products. One purchase runs at a time.</summary>
public static partial class PurchaseHelper
{
    private static readonly LogClassPrinter _logPrinter = new(nameof(PurchaseHelper), "#cdb4db");

    public delegate void OnPurchasedProductListener(EProductCategory category, EProductName name);

    public delegate void OnSubscribedListener(EProductName name);

    /// <summary>
    /// Told of consumables and nonconsumables; a subscription goes to onSubscribedListeners
    /// instead.
    /// </summary>
    private static event OnPurchasedProductListener? onPurchasedProductListeners;

    internal static event OnSubscribedListener? onSubscribedListeners;

    public static bool IsProcessing { get; private set; }

    public static void RegistOnPurchasedProduct(OnPurchasedProductListener listener) =>
        onPurchasedProductListeners += listener;

    public static void UnregistOnPurchasedProduct(OnPurchasedProductListener listener) =>
        onPurchasedProductListeners -= listener;

    public static void TryBuy(EProductCategory category, EProductName name, Action<EBuyResult>? done)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(TryBuy));
        log.Begin($"category: {category},  name: {name}");
        if (IsProcessing)
        {
            log.Stop("Already processing other job");
            done?.Invoke(EBuyResult.Fail);
            return;
        }

        if (!DataBase.TryGetItem(category, name, out var item))
        {
            log.Stop($"not found purchaseItem.  category: {category},  name: {name}");
            done?.Invoke(EBuyResult.Fail);
            return;
        }

        LoadFromLocal();
        // False until the store has answered a restore in this run, even for a product in the
        // local record, so Co_TryBuy checks again after its restore. A product found here gives
        // AlreadyHas, one found there gives Restored.
        if (IsPurchasedItemAfterRestored(category, name))
        {
            log.Stop($"Already purchased item.  category: {category},  name: {name}");
            done?.Invoke(EBuyResult.AlreadyHas);
            return;
        }

        // Set before the coroutine starts, so that a second TryBuy is refused from here on. The
        // refusals above leave the flag and the ad lock alone.
        SetProcessing(true);
        App.Coroutine(Co_TryBuy(item, Finish));

        void Finish(EBuyResult result)
        {
            // Released before done runs, so that the caller can start the next purchase from
            // inside its callback.
            SetProcessing(false);
            log.End($"result: {result}");
            done?.Invoke(result);
        }
    }

    /// <summary>The price in the product table, without a currency sign.</summary>
    public static bool TryGetPrice(EProductCategory category, EProductName name, out string price)
    {
        var isKnown = DataBase.TryGetItem(category, name, out var item);
        price = item?.Price ?? PurchaseItem.UnknownPrice;
        return isKnown;
    }

    /// <summary>The price that the store asks of this user, after its currency code.</summary>
    public static bool TryGetLocalPrice(EProductCategory category, EProductName name, out string price)
    {
        // Null covers both a product missing from the table and a store that returns no price. A
        // store that throws still yields a price, taken from the table, and so a result of true.
        var local = DataBase.TryGetItem(category, name, out var item) ? LocalPriceOf(item) : null;
        price = local ?? PurchaseItem.UnknownPrice;
        return local is not null;
    }

    private static string? LocalPriceOf(PurchaseItem item)
    {
        try
        {
            return PaymentManager.GetProductPrice(item.ProductId);
        }
        catch (Exception fault)
        {
            _logPrinter.Warning(nameof(TryGetLocalPrice), "The store gave no price: " + fault.Message);
            // The table's price stands in for the store's: 4.99 becomes $4.99.
            return "$" + item.Price;
        }
    }

    // The store's screen sends the app to the background, which must not bring an app-open ad.
    private static void SetProcessing(bool isProcessing)
    {
        IsProcessing = isProcessing;
        AdsHelper.Paused.SetLock(AdsHelper.Paused.ELockPlacement.InAppPurchase, isProcessing);
    }

    private static IEnumerator Co_TryBuy(PurchaseItem item, Action<EBuyResult> done)
    {
        // One signal is enough: either both answer at once, or the restore supersedes the first and includes it.
        var ready = new CoroutineWaiter();
        InitCurrencyCode(ready.Signal);
        TryRestore(ready.Signal);
        yield return ready.Wait();

        // The restore may just have turned up a receipt; stopping here keeps the user from being
        // sent to buy the product again.
        if (IsPurchasedItemAfterRestored(item.CategoryEnum, item.NameEnum))
        {
            _logPrinter
                .GetFuncPrinter(nameof(Co_TryBuy))
                .Stop($"Already purchased item. category: {item.CategoryEnum},  name: {item.NameEnum}");
            done(EBuyResult.Restored);
            yield break;
        }

        // Null while the store has not answered, then true or false. A plain bool could not tell
        // waiting from a failed purchase.
        bool? isBought = null;
        Buy(item, purchased => isBought = purchased);
        yield return CoroutineUtil.WaitUntil(() => isBought is not null);
        done(isBought == true ? EBuyResult.Success : EBuyResult.Fail);
    }

    private static void Buy(PurchaseItem item, Action<bool> answer)
    {
        switch (item.CategoryEnum)
        {
            case EProductCategory.Consumable:
                PaymentManager.PurchaseConsumable(purchased => OnAnswered(purchased, null), item.ProductId);
                break;
            case EProductCategory.Nonconsumable:
                PaymentManager.PurchaseNonConsumable(
                    purchased => OnAnswered(purchased, null),
                    item.ProductId
                );
                break;
            case EProductCategory.Subscription:
                PaymentManager.PurchaseSubscription(OnAnswered, item.ProductId);
                break;
            default:
                _logPrinter.Error(nameof(Buy), $"Not supported category. category: {item.CategoryEnum}");
                // Co_TryBuy waits for an answer, so this branch has to give one or the purchase
                // would stay open.
                answer(false);
                break;
        }

        // The routine reads the answer a frame later; giving it first keeps a listener that throws from losing it.
        void OnAnswered(bool purchased, SubscriptionInfo? details)
        {
            _logPrinter.Log(nameof(Buy), $"result: {purchased},  hasInfo: {details is not null}");
            answer(purchased);
            if (purchased)
            {
                RecordAndAnnounce(item, details);
            }
        }
    }

    private static void RecordAndAnnounce(PurchaseItem item, SubscriptionInfo? details)
    {
        if (item.CategoryEnum == EProductCategory.Subscription)
        {
            AddSubscriptionInfo(item, details, save: true);
            onSubscribedListeners?.Invoke(item.NameEnum);
            return;
        }

        if (item.CategoryEnum == EProductCategory.Nonconsumable)
        {
            // Saved before the listeners are told, so that one that asks about ownership finds the
            // product. A consumable is announced but leaves no entry.
            AddPurchasedInfo(item, save: true);
        }

        onPurchasedProductListeners?.Invoke(item.CategoryEnum, item.NameEnum);
    }
}
