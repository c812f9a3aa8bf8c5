using Fennox.Services.Store;

namespace Orvella.Analytics;

/// <summary>Tells one channel of purchases, whose amounts are in hundredths of the currency.</summary>
public interface IPaymentEventHandler : IEventHandler
{
    void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    );

    void SendSubscription(string currency, float price, PurchaseReceipt receipt, string receiptStr);
}
