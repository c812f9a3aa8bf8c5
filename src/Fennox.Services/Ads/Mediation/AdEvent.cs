namespace Fennox.Services.Ads;

/// <summary>Something that happened to a unit's ad; only the two failures carry an error.</summary>
public sealed record AdEvent(AdEventKind Kind, AdUnit Unit, AdInfo Info, AdError? Error = null);
