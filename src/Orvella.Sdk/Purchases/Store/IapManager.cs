/*
 * Opens the store with a catalogue of typed product ids, then answers ownership and restore
 * requests from what the store handed over. Init loads the saved expiry dates, keeps the callbacks
 * and starts the store, which reports back through OnInitialized or OnInitializeFailed. The
 * controller and the extensions are static and set together, and the queries depend on them. Where
 * there is an Apple extension, opening also starts a receipt refresh, and a restore is let through
 * only after that has succeeded.
 */
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Services;
using Fennox.Services.Store;
using Orvella.Toolkit;

namespace Orvella.Purchases;

/// <summary>The only class that talks to the store. Of several waiting requests of a kind, it answers the newest.</summary>
public sealed partial class IapManager : Component, IStoreListener
{
    private static readonly LogClassPrinter _logPrinter = new("IAP.IapManager", "#cdb4db");

    private static IStoreController? m_StoreController;
    private static IStoreExtensions? m_StoreExtensionProvider;
    private static IapManager? singleton;
    private static bool hasAppleReceipt;

    private Action<bool>? initCallback;
    private Action? onCallReservedRestore;
    private Action<bool>? restoreCallback;

    public static bool IsInitialized => m_StoreController is not null && m_StoreExtensionProvider is not null;

    private static IapManager Instance => singleton ??= Create();

    /// <summary>Once the store is open, this no longer calls back.</summary>
    public static void Init(
        Action<bool>? initCallback,
        Action? onCallReservedRestore,
        string[] consumableIds,
        string[] nonConsumableIds,
        string[] subscriptionIds
    )
    {
        // Must come before the store opens: a subscription processed with an empty set would be
        // saved alone and overwrite the older dates on disk.
        Instance.LoadSubscriptionExpireDateFromFile();
        Instance.initCallback = initCallback;
        Instance.onCallReservedRestore = onCallReservedRestore;
        if (!IsInitialized)
        {
            Instance.InitializePurchasing([
                .. Define(consumableIds, ProductType.Consumable),
                .. Define(nonConsumableIds, ProductType.NonConsumable),
                .. Define(subscriptionIds, ProductType.Subscription),
            ]);
        }
    }

    /// <summary>Only one kind of store restores; the others hand over their receipts when they open, and say no here.</summary>
    public static void RestorePurchases(Action<bool>? callback)
    {
        // Kept before the checks, so the newest callback is in place by the time a result arrives.
        Instance.restoreCallback = callback;
        if (ReasonNotToRestore() is { } reason)
        {
            _logPrinter.GetFuncPrinter(nameof(RestorePurchases)).Stop(reason);
            callback?.Invoke(false);
            return;
        }

        // The lambda reads the field when the result comes, not when the restore is asked for, so
        // two overlapping restores both answer the newer callback.
        m_StoreExtensionProvider?.Apple?.RestoreTransactions(result =>
            Instance.restoreCallback?.Invoke(result)
        );
    }

    /// <summary>
    /// Ownership means having a receipt. A known product without one gives false just like an
    /// unknown id; only hasProduct in the log tells them apart.
    /// </summary>
    public static bool HasProductID(string productId)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(HasProductID));
        if (!IsInitialized)
        {
            log.Stop($"not initialized. productId: {productId},  result: false");
            return false;
        }

        var product = Find(productId);
        var hasReceipt = product?.HasReceipt ?? false;
        log.End(
            $"productId: {productId},  result: {hasReceipt},  hasProduct: {product is not null},  hasReceipt: {hasReceipt}"
        );
        return hasReceipt;
    }

    /// <summary>
    /// Stores the pair first, so IsInitialized is already true for code that runs from the
    /// callbacks.
    /// </summary>
    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
        // The success report below does not wait for this refresh, so a restore requested from
        // within initCallback can still be refused for want of a receipt.
        extensions.Apple?.RefreshAppReceipt(OnReceiptRefreshed, OnReceiptRefreshFailed);
        initCallback?.Invoke(true);
    }

    public void OnInitializeFailed(StoreFailure reason) => FailInitialization($"reason: {reason}");

    public void OnInitializeFailed(StoreFailure reason, string message) =>
        FailInitialization($"reason: {reason},  message: {message}");

    /// <summary>
    /// The host outlives scene changes, and with it the listener given to the store and the
    /// callbacks it holds.
    /// </summary>
    private static IapManager Create()
    {
        var host = new SceneObject(nameof(IapManager));
        host.KeepAcrossScenes();
        return host.Add<IapManager>();
    }

    /// <summary>
    /// Gives null while the store is closed as well as for an unknown id, so callers need one null
    /// test for both.
    /// </summary>
    private static StoreProduct? Find(string productId) =>
        m_StoreController?.Products?.GetValueOrDefault(productId);

    /// <summary>
    /// Runs lazily, so the log lines appear while Init builds its list. An empty array adds
    /// nothing; a null one throws at that point.
    /// </summary>
    private static IEnumerable<ProductDefinition> Define(string[] productIds, ProductType type)
    {
        foreach (var (index, productId) in productIds.Index())
        {
            _logPrinter.Log(nameof(InitializePurchasing), $"Add: [{index}], {type}, {productId}");
            yield return new ProductDefinition(productId, type);
        }
    }

    /// <summary>
    /// Null means the restore may go ahead. The first obstacle wins: with an open store on another
    /// platform than iOS, the platform is named and the receipt is not looked at.
    /// </summary>
    private static string? ReasonNotToRestore()
    {
        if (!IsInitialized)
        {
            return "Not initialized.";
        }

        if (Host.Platform != PlatformKind.Ios)
        {
            return $"not supported on the platform. platform: {Host.Platform}";
        }

        return hasAppleReceipt ? null : "apple receipt is null.";
    }

    private static void OnReceiptRefreshFailed()
    {
        hasAppleReceipt = false;
        _logPrinter.Log(nameof(OnReceiptRefreshFailed), "Error.");
    }

    private void OnReceiptRefreshed()
    {
        // Raised before the callback, so that a RestorePurchases call made from it passes the
        // receipt check.
        hasAppleReceipt = true;
        onCallReservedRestore?.Invoke();
    }

    private void InitializePurchasing(List<ProductDefinition> catalogue) =>
        OutsideServices.Store.Initialize(catalogue, this);

    /// <summary>
    /// Leaves the controller and extensions untouched, so after a failed first opening
    /// IsInitialized is still false and another Init tries again.
    /// </summary>
    private void FailInitialization(string message)
    {
        _logPrinter.Log(nameof(OnInitializeFailed), message);
        initCallback?.Invoke(false);
    }
}
