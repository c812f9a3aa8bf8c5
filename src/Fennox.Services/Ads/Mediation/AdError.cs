/*
 * Shared error values that the simulated ad suppliers hand out; as a record, two errors are equal
 * when code, name and message all match.
 */
namespace Fennox.Services.Ads;

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Name, string Message)
{
    public static readonly AdError NoFill = new(1, nameof(NoFill), "No network had an ad for this unit.");
    public static readonly AdError NotReady = new(2, nameof(NotReady), "The unit holds no ad.");
    public static readonly AdError ScreenTaken = new(3, nameof(ScreenTaken), "Another ad is on screen.");
    public static readonly AdError Unplayable = new(4, nameof(Unplayable), "The ad could not be played.");
}
