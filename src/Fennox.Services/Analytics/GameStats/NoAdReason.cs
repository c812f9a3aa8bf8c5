namespace Fennox.Services.Analytics;

/// <summary>Why an ad could not be shown.</summary>
public enum NoAdReason
{
    Unknown,
    Offline,
    NoFill,
    InternalError,
    InvalidRequest,
    UnableToPrecache,
}
