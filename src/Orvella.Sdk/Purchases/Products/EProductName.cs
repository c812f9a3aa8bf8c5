namespace Orvella.Liftgate.IAP_v2;

/// <summary>The things for sale. The purchase record stores these names.</summary>
public enum EProductName
{
    Unknown = 0,
    NoAds_Package = 1,
}
