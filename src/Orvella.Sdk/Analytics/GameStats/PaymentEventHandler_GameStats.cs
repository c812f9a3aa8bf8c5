/*
 * Writes each purchase to the debug trace and sends it as a business event, its amount unchanged
 * in the hundredths that the delegator passes on; a subscription sends nothing from here.
 */
using Fennox.Services;
using Fennox.Services.Store;

namespace Orvella.Analytics;

/// <summary>Reports purchases to the game-stats service.</summary>
public sealed class PaymentEventHandler_GameStats : IPaymentEventHandler
{
    public void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    )
    {
        DebugLogger.Log(GetType().Name, nameof(Send), $"itemId: {itemId},  amount: {amount} {currency}");
        OutsideServices.GameStats.SendBusinessEvent(currency, amount, itemType, itemId, cartType);
    }

    public void SendSubscription(string currency, float price, PurchaseReceipt receipt, string receiptStr) { }
}
