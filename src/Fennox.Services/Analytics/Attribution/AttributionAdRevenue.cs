namespace Fennox.Services.Analytics;

/// <summary>What one ad impression paid.</summary>
public sealed record AttributionAdRevenue(
    string Source,
    double Revenue,
    string Currency,
    string? Network,
    string? Unit,
    string? Placement
);
