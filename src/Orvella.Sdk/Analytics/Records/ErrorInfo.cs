namespace Orvella.Analytics;

/// <summary>An ad failure, in the terms of the SDK that reported it.</summary>
public readonly record struct ErrorInfo(EErrorFromType ErrorFromType, int ErrorCode, string? ErrorStr);
