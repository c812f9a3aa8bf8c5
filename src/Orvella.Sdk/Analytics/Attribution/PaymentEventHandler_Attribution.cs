/*
 * Reports one-off purchases and subscriptions for attribution. Send turns an amount in hundredths
 * into a price, drops amounts with an unexpected ending and tracks the product's token, plus a
 * common purchase token if the settings have one. SendSubscription bypasses AttributionHelper and
 * reports Android receipts straight to the service.
 */
using System.Globalization;
using Fennox.Engine.Diagnostics;
using Fennox.Services;
using Fennox.Services.Analytics;
using Fennox.Services.Store;

namespace Orvella.Analytics;

/// <summary>Reports purchases to the attribution service.</summary>
public sealed class PaymentEventHandler_Attribution : IPaymentEventHandler
{
    private const int CentsPerUnit = 100;

    /// <summary>The product's name is its attribution token.</summary>
    public void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    )
    {
        // The cast comes before the division and so keeps the fraction: 499 gives 4.99, not 4.
        var price = (float)amount / CentsPerUnit;

        // Every real price has one of these endings, and a wrong one would mislead the campaigns' bidding.
        if (amount % CentsPerUnit is not (33 or 66 or 99))
        {
            // 499 leaves 99 and passes; 500 leaves 0 and is logged and dropped, as are a zero and
            // any negative amount, whose remainder is not positive.
            Log.Error(
                $"[AnalyticsV2.{GetType().Name}] Invalid price: {price},  itemType: {itemType},  itemId: {itemId}"
            );
            return;
        }

        DebugLogger.Log(
            GetType().Name,
            nameof(Send),
            $"productName: {productName},  currency: {currency},  amount: {amount},  "
                + $"itemType: {itemType},  itemId: {itemId},  cartType: {cartType}"
        );

        var settings = AttributionEventSettings.Instance;
        if (!settings.HasIapCommonEventToken)
        {
            // Without a common event the product's own event is the only one, so it carries the
            // price.
            AttributionHelper.trackEvent(productName, price, currency);
            return;
        }

        // Only one of the two carries the revenue, or it would count twice.
        AttributionHelper.trackEvent(productName, 0f, currency);
        // For 499 the product's event reports 0 and this one 4.99.
        AttributionHelper.trackEvent(settings.IapCommonEventToken, price, currency);
    }

    public void SendSubscription(string currency, float price, PurchaseReceipt receipt, string receiptStr)
    {
        // Receipts of any other type, null included, end here with nothing sent or logged.
        if (receipt is not AndroidPurchaseReceipt android)
        {
            return;
        }

        // The service takes texts: a price of 4.99 is rounded up to "5", and the purchase date
        // becomes Unix seconds. The invariant culture keeps both independent of the device's
        // language.
        var subscription = new AttributionSubscription(
            Price: ((long)MathF.Ceiling(price)).ToString(CultureInfo.InvariantCulture),
            currency,
            android.ProductId,
            android.OrderId,
            Signature: receiptStr,
            android.PurchaseToken,
            PurchaseTime: android.PurchaseDate.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture)
        );
        OutsideServices.Attribution.TrackSubscription(subscription);
        DebugLogger.Log(GetType().Name, nameof(SendSubscription), subscription.ToString());
    }
}
