namespace Fennox.Services.Analytics;

/// <summary>The service's id for this device, and where the player came from.</summary>
public sealed record AttributionResult(string? DeviceId, string? Network, string? Campaign);
