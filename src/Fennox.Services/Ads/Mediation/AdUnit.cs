namespace Fennox.Services.Ads;

/// <summary>A slot at the ad network, which holds one ad at a time.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);
