namespace Fennox.Engine.Timing;

/// <summary>The date and time of day, readable from any thread.</summary>
public static class WallClock
{
    private static long _startedAt = TimeProvider.System.GetTimestamp();

    /// <summary>Where real time comes from: the system, or a <see cref="ManualTime"/>.</summary>
    public static TimeProvider Source
    {
        get;
        set
        {
            field = value;
            _startedAt = value.GetTimestamp();
        }
    } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>How long the program has run; setting the date does not disturb it.</summary>
    public static TimeSpan Uptime => Source.GetElapsedTime(_startedAt);
}
