namespace Fennox.Services.Analytics;

/// <summary>A subscription bought in the Android store, with the proof by which the service checks it.</summary>
public sealed record AttributionSubscription(
    string Price,
    string Currency,
    string ProductId,
    string OrderId,
    string Signature,
    string PurchaseToken,
    string PurchaseTime
)
{
    /// <summary>Leaves out the proof, so that a subscription is safe to log.</summary>
    public override string ToString() =>
        $"price: {Price},  currency: {Currency},  productId: {ProductId},  orderId: {OrderId},  purchaseTime: {PurchaseTime}";
}
