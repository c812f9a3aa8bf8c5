namespace Fennox.Analytics;

/// <summary>A time of day on the local clock.</summary>
public readonly record struct TimeData(int hour, int min);
