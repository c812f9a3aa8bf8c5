namespace Fennox.Services.Store;

/// <summary>Whether the app has dealt with a purchase, so that the store may finish it.</summary>
public enum PurchaseProcessing
{
    Complete,
    Pending,
}
