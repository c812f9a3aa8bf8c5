namespace Orvella.Liftgate.IAP_v2;

/// <summary>How an attempt to buy ended.</summary>
public enum EBuyResult
{
    Fail = 0,
    Success = 1,

    /// <summary>The store turned out to hold an earlier purchase, so nothing was bought.</summary>
    Restored = 2,
    AlreadyHas = 3,
}
