/*
 * Starts purchases with the store and passes the answers to whoever asked. BuyProductID and
 * BuySubscription keep the callback and call TryBeginPurchase; the answer comes through
 * ProcessPurchase or OnPurchaseFailed, or straight away when the purchase cannot begin. The
 * product's type decides which of the two callback fields is answered. Each field holds one
 * callback, so a new request of the same kind replaces one still waiting.
 */
using Fennox.Services.Store;

namespace Orvella.Purchases;

public sealed partial class IapManager
{
    private OnPurchaseCallback? onPurchaseCallback;
    private OnSubscriptionPurchaseCallback? onSubscriptionPurchaseCallback;

    public delegate void OnPurchaseCallback(bool purchased, string receipt);

    public delegate void OnSubscriptionPurchaseCallback(
        bool purchased,
        SubscriptionInfo? details,
        string? receipt
    );

    public static void BuyProductID(string productId, OnPurchaseCallback? callback)
    {
        // Stored before the purchase begins, because the answer, even a refusal, is delivered
        // through this field.
        Instance.onPurchaseCallback = callback;
        if (!TryBeginPurchase(productId))
        {
            Instance.AnswerPurchase(purchased: false, receipt: "");
        }
    }

    public static void BuySubscription(string productId, OnSubscriptionPurchaseCallback? callback)
    {
        Instance.onSubscriptionPurchaseCallback = callback;
        if (!TryBeginPurchase(productId))
        {
            Instance.AnswerSubscription(details: null, receipt: null);
        }
    }

    /// <summary>Completes every purchase, also one that nobody waits for; its receipt is found by the next restore.</summary>
    public PurchaseProcessing ProcessPurchase(StoreProduct product)
    {
        _logPrinter.Log(nameof(ProcessPurchase), $"type: {product.Definition.Type}");
        if (product.Definition.Type == ProductType.Subscription)
        {
            ProcessSubscription(product);
        }
        else
        {
            AnswerPurchase(purchased: true, product.Receipt);
        }

        return PurchaseProcessing.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        _logPrinter.Log(nameof(OnPurchaseFailed), $"productId: {product.Definition.Id},  reason: {reason}");
        if (product.Definition.Type == ProductType.Subscription)
        {
            AnswerSubscription(details: null, receipt: null);
        }
        else
        {
            AnswerPurchase(purchased: false, receipt: "");
        }
    }

    /// <summary>
    /// True means that the store was asked, not that anything was bought. On false the caller has
    /// to answer the callback itself.
    /// </summary>
    private static bool TryBeginPurchase(string productId)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(BuyProductID));
        if (m_StoreController is null)
        {
            log.Stop("not initialized.");
            return false;
        }

        // The pattern fails for a missing product as well as for one that is not on sale, so
        // product is not null below.
        if (Find(productId) is not { IsAvailableToPurchase: true } product)
        {
            log.Stop("either is not found or is not available for purchase. productId: " + productId);
            return false;
        }

        log.Log(
            $"purchasing product asynchronously. productId: {productId},  definitionId: {product.Definition.Id}"
        );
        m_StoreController.InitiatePurchase(product);
        return true;
    }

    /// <summary>
    /// Exchange takes the callback and clears the field in one step, so a callback is called at
    /// most once. A purchase that arrives with nobody waiting finds null and is passed over.
    /// </summary>
    private void AnswerPurchase(bool purchased, string receipt) =>
        Interlocked.Exchange(ref onPurchaseCallback, null)?.Invoke(purchased, receipt);

    /// <summary>
    /// Success is read from details: without them the callback hears false.
    /// </summary>
    private void AnswerSubscription(SubscriptionInfo? details, string? receipt) =>
        Interlocked
            .Exchange(ref onSubscriptionPurchaseCallback, null)
            ?.Invoke(details is not null, details, receipt);
}
