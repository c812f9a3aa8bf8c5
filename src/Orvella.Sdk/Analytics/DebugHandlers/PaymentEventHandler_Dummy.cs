/*
 * Writes an entry for each purchase or subscription and passes nothing on to the analytics
 * platform.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Services.Store;

namespace Orvella.Analytics;

/// <summary>Writes purchases to the log, without their receipts.</summary>
public sealed class PaymentEventHandler_Dummy : IPaymentEventHandler
{
    /// <summary>
    /// Names the product by productName and leaves out itemId, the reverse of what
    /// PaymentEventHandler_Backend sends.
    /// </summary>
    public void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    ) =>
        Log.Info(
            $"<color=#88ff55>[AnalyticsV2.Payment.Send]</color> productName: {productName},  "
                + $"currency: {currency},  amount: {amount},  itemType: {itemType},  cartType: {cartType}"
        );

    /// <summary>
    /// Neither receipt nor receiptStr is read, so their content cannot make this call fail.
    /// </summary>
    public void SendSubscription(string currency, float price, PurchaseReceipt receipt, string receiptStr) =>
        Log.Info(
            $"<color=#88ff55>[AnalyticsV2.Payment.SendSubscription]</color>currency: {currency},  price: {price}"
        );
}
