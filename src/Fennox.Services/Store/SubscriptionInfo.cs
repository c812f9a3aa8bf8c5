namespace Fennox.Services.Store;

/// <summary>The state of a subscription, in universal time. A flag is null where the store cannot tell.</summary>
public sealed record SubscriptionInfo(
    string ProductId,
    DateTime PurchaseDate,
    DateTime ExpireDate,
    TimeSpan RemainingTime,
    bool? IsSubscribed,
    bool? IsExpired,
    bool? IsCancelled,
    bool? IsAutoRenewing
);
