/*
 * Sends purchases and subscriptions as two separate platform events, each repeating its event name
 * as the action. Keys such as currency and amount have no member in EBackendParamKey, so the
 * parameters go in as a dictionary with text keys.
 */
using Fennox.Services.Store;

namespace Orvella.Analytics;

/// <summary>Reports purchases to the analytics platform.</summary>
public sealed class PaymentEventHandler_Backend : IPaymentEventHandler
{
    private const string Purchase = "in_app_purchase";
    private const string Subscription = "in_app_subscription";

    /// <summary>
    /// The event identifies the item by itemId and itemType; productName is not sent.
    /// </summary>
    public void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    ) =>
        BackendHelper.LogEvent(
            Purchase,
            new()
            {
                ["action"] = Purchase,
                ["currency"] = currency,
                ["amount"] = amount,
                ["item_type"] = itemType,
                ["item_id"] = itemId,
                ["cart_type"] = cartType,
            }
        );

    /// <summary>
    /// Of the receipt only ProductId is sent. It is read before LogEvent checks readiness, so the
    /// receipt must be valid even when the event will be dropped.
    /// </summary>
    public void SendSubscription(string currency, float price, PurchaseReceipt receipt, string receiptStr) =>
        BackendHelper.LogEvent(
            Subscription,
            new()
            {
                ["action"] = Subscription,
                ["currency"] = currency,
                ["price"] = price,
                ["productId"] = receipt.ProductId,
            }
        );
}
