namespace Fennox.Services.Ads;

/// <summary>Who supplied an ad, where it is shown and what it pays, in US dollars.</summary>
public sealed record AdInfo(
    string NetworkName = "",
    string NetworkPlacement = "",
    string Placement = "",
    double Revenue = 0,
    string? WaterfallName = null
);
