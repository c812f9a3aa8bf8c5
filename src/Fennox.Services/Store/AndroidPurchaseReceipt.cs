namespace Fennox.Services.Store;

/// <summary>The Android store's proof of a purchase.</summary>
public sealed record AndroidPurchaseReceipt(
    string ProductId,
    string OrderId,
    string PurchaseToken,
    DateTimeOffset PurchaseDate
) : PurchaseReceipt(ProductId)
{
    /// <summary>Leaves out the token, so that a receipt is safe to log.</summary>
    public override string ToString() => $"{ProductId} ({OrderId})";
}
