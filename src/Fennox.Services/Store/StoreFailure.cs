namespace Fennox.Services.Store;

/// <summary>Why the store did not open, or did not sell.</summary>
public enum StoreFailure
{
    Unreachable,
    Cancelled,
    Declined,
    AlreadyOwned,
    Busy,
}
