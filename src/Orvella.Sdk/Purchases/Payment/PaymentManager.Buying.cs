/*
 * Takes a purchase from the version check to the caller's callback. The public methods first pass
 * PurchaseVersionGate; then PurchaseProduct or Subscribe checks the id against the registered
 * lists, opens the store through WithOpenStore and asks IapManager to buy. A success is reported
 * to analytics before the callback hears of it. Refusals by the gate, the id check or the store's
 * opening reach the callback as false, so product ids must be registered before anything can be
 * bought.
 */
using Fennox.Services.Store;

namespace Orvella.Purchases;

public static partial class PaymentManager
{
    public static void PurchaseConsumable(Action<bool>? callback, string productId) =>
        PurchaseVersionGate.Pass(
            _logPrinter.GetFuncPrinter(nameof(PurchaseConsumable)),
            () => PurchaseProduct(EProductCategory.Consumable, callback, productId),
            () => callback?.Invoke(false)
        );

    public static void PurchaseNonConsumable(Action<bool>? callback, string productId) =>
        PurchaseVersionGate.Pass(
            _logPrinter.GetFuncPrinter(nameof(PurchaseNonConsumable)),
            () => PurchaseProduct(EProductCategory.Nonconsumable, callback, productId),
            () => callback?.Invoke(false)
        );

    public static void PurchaseSubscription(Action<bool, SubscriptionInfo?>? callback, string productId) =>
        PurchaseVersionGate.Pass(
            _logPrinter.GetFuncPrinter(nameof(PurchaseSubscription)),
            () => Subscribe(callback, productId),
            () => callback?.Invoke(false, null)
        );

    private static void PurchaseProduct(EProductCategory category, Action<bool>? callback, string productId)
    {
        if (ReasonNotToSell(category, productId) is { } reason)
        {
            Refuse($"{reason} product_id: {productId}");
            return;
        }

        // Only one of the two actions runs, depending on whether the store opened; the purchase
        // itself answers later through OnComplete.
        WithOpenStore(
            () => IapManager.BuyProductID(productId, OnComplete),
            () => Refuse("Failed to initialize IapManager. productId: " + productId)
        );

        void OnComplete(bool purchased, string receipt)
        {
            if (purchased)
            {
                // ReportPurchase guards its sending, so the callback below still runs and the
                // buyer gets the product if analytics fails.
                ReportPurchase(category, productId);
            }

            callback?.Invoke(purchased);
        }

        void Refuse(string message)
        {
            _logPrinter.GetFuncPrinter(nameof(PurchaseProduct)).Stop(message);
            callback?.Invoke(false);
        }
    }

    /// <summary>
    /// Gives null when the sale may go ahead, and otherwise the text to log.
    /// </summary>
    private static string? ReasonNotToSell(EProductCategory category, string productId)
    {
        if (string.IsNullOrEmpty(productId))
        {
            return "Invalid product_id.";
        }

        var listed = ListsOf(category).ProductIds;
        // An empty list is told apart from an unknown id, so that the log shows whether
        // registration is missing or the id is wrong. Subscriptions do not come here, which is why
        // two messages are enough.
        if (listed.Length == 0)
        {
            return category == EProductCategory.Consumable
                ? "consumable is null or empty."
                : "nonConsumable is null or empty.";
        }

        return listed.Contains(productId) ? null : "Not found product.";
    }

    private static void Subscribe(Action<bool, SubscriptionInfo?>? callback, string productId)
    {
        if (string.IsNullOrEmpty(productId))
        {
            Refuse("productId is null or empty.");
            return;
        }

        // Contains is false for an empty list as well, so one check covers both cases and the
        // length only picks the message.
        if (!subscription.Contains(productId))
        {
            Refuse(subscription.Length == 0 ? "subscription is null or empty." : "not found product.");
            return;
        }

        WithOpenStore(
            () => IapManager.BuySubscription(productId, OnComplete),
            () => Refuse("failed to initialize iap manager")
        );

        void OnComplete(bool purchased, SubscriptionInfo? details, string? receipt)
        {
            if (!purchased)
            {
                // Going through Refuse drops any details that came with the failure; the caller
                // gets null.
                Refuse("failed to purchase");
                return;
            }

            ReportPurchase(EProductCategory.Subscription, productId);
            // The details may be null even on success, so a callback has to allow for that.
            callback?.Invoke(true, details);
        }

        void Refuse(string message)
        {
            _logPrinter.GetFuncPrinter(nameof(Subscribe)).Stop(message);
            callback?.Invoke(false, null);
        }
    }
}
