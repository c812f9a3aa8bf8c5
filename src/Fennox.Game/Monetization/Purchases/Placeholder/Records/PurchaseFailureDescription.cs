namespace Fennox.Monetization;

/// <summary>Why a purchase failed.</summary>
public sealed class PurchaseFailureDescription
{
    public string message = "";
}
