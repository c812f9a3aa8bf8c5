/*
 * Keeps the registered product ids and attribution tokens of each category, and passes store work
 * on to IapManager. The Regist methods fill the static arrays, and InitIapManager hands the id
 * arrays to IapManager.Init, so registration has to come first. Restoring and buying go through
 * WithOpenStore, which initializes the store if it is not open yet and then continues or refuses.
 * Receipt and subscription lookups check the registered lists before they ask IapManager, so an
 * unregistered id is not found whatever the store holds.
 */
using System.Diagnostics.CodeAnalysis;
using Fennox.Services.Store;
using Orvella.Toolkit;

namespace Orvella.Purchases;

/// <summary>Knows the product ids of each category, opens the store when needed, and buys through it.</summary>
public static partial class PaymentManager
{
    private static readonly LogClassPrinter _logPrinter = new("IAP.PaymentManager", "#cdb4db");

    /// <summary>
    /// Empty rather than null until registered, so that Length and Contains work at any time.
    /// </summary>
    private static string[] consumable = [];
    private static string[] nonConsumable = [];
    private static string[] subscription = [];

    // Each token belongs to the product id at the same index.
    private static string[] attribution_consumable = [];
    private static string[] attribution_nonConsumable = [];
    private static string[] attribution_subscription = [];

    public static bool InitializedIAP => IapManager.IsInitialized;

    /// <summary>
    /// Turned true by OnCallReservedRestore, which InitIapManager gives to IapManager as a
    /// callback.
    /// </summary>
    public static bool IsReservedRestoreAtAppOpen { get; private set; }

    /// <summary>
    /// Like its siblings, this replaces the whole list and keeps the caller's array itself, so
    /// later changes to that array show here.
    /// </summary>
    public static void RegistConsumable(string[] productIds) => consumable = productIds;

    public static void RegistNonConsumable(string[] productIds) => nonConsumable = productIds;

    public static void RegistSubscription(string[] productIds) => subscription = productIds;

    public static void RegistAttributionConsumable(string[] tokens) => attribution_consumable = tokens;

    public static void RegistAttributionNonConsumable(string[] tokens) => attribution_nonConsumable = tokens;

    public static void RegistAttributionSubscription(string[] tokens) => attribution_subscription = tokens;

    /// <summary>
    /// Replaces two token lists at once and leaves the subscription tokens as they are. Neither
    /// array may be null, since both lengths are logged.
    /// </summary>
    public static void RegistAttributionIds(string[] consumableTokens, string[] nonConsumableTokens)
    {
        (attribution_consumable, attribution_nonConsumable) = (consumableTokens, nonConsumableTokens);
        _logPrinter.Log(
            nameof(RegistAttributionIds),
            $"consumableCount: {consumableTokens.Length},  nonconsumableCount: {nonConsumableTokens.Length}"
        );
    }

    /// <summary>
    /// The outcome is only logged, as no callback is given.
    /// </summary>
    public static void Initialize() => InitIapManager(null);

    public static void InitIapManager(Action<bool>? done)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(InitIapManager));
        // An open store answers at once, before this method returns, so callers must be ready for
        // an immediate callback.
        if (InitializedIAP)
        {
            log.End("Already initialized.");
            done?.Invoke(true);
            return;
        }

        // IapManager gets the arrays that are registered at this moment; replacing one later does
        // not pass the new array on by itself.
        IapManager.Init(Logged(log, done), OnCallReservedRestore, consumable, nonConsumable, subscription);
    }

    public static void OnCallReservedRestore() => IsReservedRestoreAtAppOpen = true;

    public static void Restore(Action<bool>? callback)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(Restore));
        // Consumables do not count here: with only those registered, a restore is refused without
        // opening the store.
        if (nonConsumable.Length == 0 && subscription.Length == 0)
        {
            Refuse("nonconsumable and subscription is null or empty");
            return;
        }

        WithOpenStore(
            () => IapManager.RestorePurchases(Logged(log, callback)),
            () => Refuse("Failed to init IapManager.")
        );

        void Refuse(string reason)
        {
            log.Stop(reason);
            callback?.Invoke(false);
        }
    }

    /// <summary>Whether the store holds a receipt for a non-consumable or a subscription of ours.</summary>
    public static bool HasProductID(string productId)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(HasProductID));
        // Consumables are not looked up, so the id of one gives false unless it is also in one of
        // the other two lists.
        if (HasReceipt(nonConsumable, productId))
        {
            log.End("Found product in nonconsumable collection. result: TRUE,  productId: " + productId);
            return true;
        }

        if (HasReceipt(subscription, productId))
        {
            log.End("Found product in subscription collection. product_id: " + productId);
            return true;
        }

        log.End("Not found product. product_id: " + productId);
        return false;
    }

    public static bool TryGetSubscriptionInfo(
        string productId,
        [NotNullWhen(true)] out SubscriptionInfo? details
    )
    {
        var log = _logPrinter.GetFuncPrinter(nameof(TryGetSubscriptionInfo));
        // The out value must be set before the early returns, and null is what a false result
        // promises.
        details = null;
        if (string.IsNullOrEmpty(productId))
        {
            log.Error("product id is null or empty.");
            return false;
        }

        if (!subscription.Contains(productId))
        {
            log.Stop("not found product. productId: " + productId);
            return false;
        }

        // A registered subscription can still give false here, when IapManager has no information
        // on it.
        var isFound = IapManager.TryGetSubscriptionInfo(productId, out details);
        log.End((isFound ? "result: TRUE,  productId: " : "not found info. productId: ") + productId);
        return isFound;
    }

    public static string? GetProductPrice(string productId) => IapManager.GetProductPrice(productId);

    public static string? GetProductPriceWithFakeDiscount(string productId, float discountPercent) =>
        IapManager.GetProductPriceWithFakeDiscount(productId, discountPercent);

    public static string GetProductCurrencyCode(string productId) =>
        IapManager.GetProductCurrencyCode(productId);

    /// <summary>
    /// The list is checked first, so IapManager is not asked about an id that is not in it.
    /// </summary>
    private static bool HasReceipt(string[] productIds, string productId) =>
        productIds.Contains(productId) && IapManager.HasProductID(productId);

    /// <summary>
    /// Runs one of the two actions once initialization answers. With the store already open,
    /// proceed runs before this method returns.
    /// </summary>
    private static void WithOpenStore(Action proceed, Action refuse) =>
        InitIapManager(isOpen => (isOpen ? proceed : refuse)());

    /// <summary>
    /// Logs the result before passing it on. The wrapper exists even for a null callback, so
    /// IapManager gets a delegate in either case.
    /// </summary>
    private static Action<bool> Logged(FuncLogPrinter log, Action<bool>? callback) =>
        result =>
        {
            log.Callback(nameof(IapManager), $"result: {result}");
            callback?.Invoke(result);
        };
}
