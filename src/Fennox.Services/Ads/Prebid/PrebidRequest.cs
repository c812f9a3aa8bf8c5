namespace Fennox.Services.Ads;

/// <summary>The slot and the size that a bid is wanted for.</summary>
public sealed record PrebidRequest(string SlotId, int Width, int Height, bool IsVideo);
