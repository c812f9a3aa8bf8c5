namespace Fennox.Services.Store;

/// <summary>How long a bought product lasts.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
