/*
 * Compares the products of a category with the store's receipts, adds what the record lacks and
 * reports what changed. RestoreItems walks the product table and calls the handler it was given
 * for each item; the handler alters the record in memory, may raise an event and answers whether
 * to save. The file is then written once for the whole category. CurrencyCodeEnum has to be read
 * beforehand, since new entries copy it.
 */
using Fennox.Services.Store;
using Orvella.Purchases;
using OwnedProducts = System.Collections.Generic.OrderedDictionary<
    Orvella.Liftgate.IAP_v2.EProductName,
    Orvella.Liftgate.IAP_v2.PurchasedInfo
>;

namespace Orvella.Liftgate.IAP_v2;

// How the store's receipts get into the record. Nothing is ever taken out of it.
public static partial class PurchaseHelper
{
    public delegate void RestoreNonconsumableListenerEvent(PurchasedInfo info);

    public delegate void RestoreSubscriptionListenerEvent(SubscribeInfo info);

    public delegate void SubscriptionCancellationListenerEvent(SubscribeInfo info);

    private static event RestoreNonconsumableListenerEvent? restoreNonconsumableListeners;
    private static event RestoreSubscriptionListenerEvent? restoreSubscriptionListeners;
    private static event SubscriptionCancellationListenerEvent? subscriptionCancellationListeners;

    public static void RegistRestoreNonconsumableListener(RestoreNonconsumableListenerEvent listener) =>
        restoreNonconsumableListeners += listener;

    public static void UnregistRestoreNonconsumableListener(RestoreNonconsumableListenerEvent listener) =>
        restoreNonconsumableListeners -= listener;

    // Games already use this spelling.
    public static void RegistSubscritionListener(RestoreSubscriptionListenerEvent listener) =>
        restoreSubscriptionListeners += listener;

    public static void UnregistSubscriptionListener(RestoreSubscriptionListenerEvent listener) =>
        restoreSubscriptionListeners -= listener;

    public static void RegistSubscriptionCancellationListener(
        SubscriptionCancellationListenerEvent listener
    ) => subscriptionCancellationListeners += listener;

    public static void UnregistSubscriptionCancellationListener(
        SubscriptionCancellationListenerEvent listener
    ) => subscriptionCancellationListeners -= listener;

    /// <param name="category">The products to go through.</param>
    /// <param name="restore">Answers whether the record needs saving.</param>
    private static void RestoreItems(
        EProductCategory category,
        Func<PurchaseItem, OwnedProducts, bool> restore
    )
    {
        if (DataBase.GetAllItemEnumerator(category) is not { } items)
        {
            _logPrinter.GetFuncPrinter(nameof(RestoreItems)).Stop($"has no items. category: {category}");
            return;
        }

        var needsSaving = false;
        foreach (var item in items)
        {
            // The |= operator runs restore even when needsSaving is already true. With a
            // short-circuit || the products after the first change would be skipped.
            needsSaving |= restore(item, OwnedIn(category));
        }

        if (needsSaving)
        {
            SaveToLocal();
        }
    }

    private static bool OnTryAddNonconsumableRestoreItem(PurchaseItem item, OwnedProducts owned)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(OnTryAddNonconsumableRestoreItem));
        // The record is checked first, so the store is not asked about a product already owned and
        // listeners do not hear of it twice.
        if (owned.ContainsKey(item.NameEnum) || !PaymentManager.HasProductID(item.ProductId))
        {
            log.End("result: FALSE");
            return false;
        }

        // Not saved here: the true returned below makes RestoreItems save once after the last
        // product.
        var entry = AddPurchasedInfo(item, save: false);
        restoreNonconsumableListeners?.Invoke(entry);
        log.End("result: TRUE");
        return true;
    }

    private static bool OnTryAddSubscriptionRestoreItem(PurchaseItem item, OwnedProducts owned)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(OnTryAddSubscriptionRestoreItem));
        if (!PaymentManager.HasProductID(item.ProductId))
        {
            log.Stop("item is null or not found product. result: FALSE");
            return false;
        }

        // Without details there is nothing to compare, so an entry already in the record stays as
        // it is.
        if (!PaymentManager.TryGetSubscriptionInfo(item.ProductId, out var details))
        {
            log.Stop("not found subscription info. result: FALSE");
            return false;
        }

        var needsSaving = UpdateSubscription(item, details, owned);
        log.End($"result: {(needsSaving ? "TRUE" : "FALSE")},  hasSubInfo: {true}");
        return needsSaving;
    }

    private static bool UpdateSubscription(PurchaseItem item, SubscriptionInfo details, OwnedProducts owned)
    {
        var current = SubscriptionEntry(item, details);
        // A first sighting ends here, since the checks below need a stored entry to compare with.
        if (!owned.TryGetValue(item.NameEnum, out var stored))
        {
            owned.Add(item.NameEnum, current);
            restoreSubscriptionListeners?.Invoke(current);
            return true;
        }

        // The listeners get the store's current view while the stored entry stays unchanged, so
        // there is nothing to save.
        if (details.IsExpired == true || details.IsSubscribed == false)
        {
            subscriptionCancellationListeners?.Invoke(current);
            return false;
        }

        // A later expiry than the stored one means a renewal. With day 30 stored and day 60 from
        // the store, the entry is replaced and the renewal is sent; at the next restore both say
        // day 60 and nothing is sent. Without the replacement the same renewal would be sent
        // again.
        if (stored is SubscribeInfo known && known.ExpireDateTime < details.ExpireDate)
        {
            owned[item.NameEnum] = current;
            PaymentManager.SendSubscriptionRenewalInfo(item.ProductId, item.AttributionToken);
        }

        return true;
    }
}
