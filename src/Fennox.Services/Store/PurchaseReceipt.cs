namespace Fennox.Services.Store;

/// <summary>A store's proof of a purchase.</summary>
public record PurchaseReceipt(string ProductId);
