/*
 * Receives the outcome of opening the store and of each purchase; the value returned by
 * ProcessPurchase tells the store whether it may finish the sale.
 */
namespace Fennox.Services.Store;

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(StoreFailure reason);

    void OnInitializeFailed(StoreFailure reason, string message);

    PurchaseProcessing ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}
