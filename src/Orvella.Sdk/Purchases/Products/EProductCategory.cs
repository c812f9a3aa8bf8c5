namespace Orvella.Liftgate.IAP_v2;

/// <summary>How long a product lasts. The purchase record stores these names.</summary>
public enum EProductCategory
{
    Unknown = 0,
    Consumable = 1,
    Nonconsumable = 2,
    Subscription = 3,
}
