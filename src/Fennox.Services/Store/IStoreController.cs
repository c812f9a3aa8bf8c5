namespace Fennox.Services.Store;

/// <summary>The store once it has opened.</summary>
public interface IStoreController
{
    IReadOnlyDictionary<string, StoreProduct>? Products { get; }

    void InitiatePurchase(StoreProduct product);

    /// <summary>Reads a subscription's receipt, and throws when that is damaged.</summary>
    SubscriptionInfo ReadSubscription(StoreProduct product);
}
