using Fennox.Services;
using Fennox.Services.Store;

namespace Orvella.Analytics;

/// <summary>Reports purchases to the A/B service, always as dollars spent in the Android store.</summary>
public sealed class PaymentEventHandler_ABService : IPaymentEventHandler
{
    public void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    ) => OutsideServices.AbTests.TrackPurchase("Android", "USD", amount / 100.0, itemId, itemType);

    public void SendSubscription(string currency, float price, PurchaseReceipt receipt, string receiptStr) { }
}
