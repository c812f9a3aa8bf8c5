namespace Fennox.Engine.Timing;

/// <summary>Real time that passes only when it is told to.</summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    private long _elapsedTicks;
    private long _originTicks = start.UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);

    public override DateTimeOffset GetUtcNow() =>
        new(Interlocked.Read(ref _originTicks) + GetTimestamp(), TimeSpan.Zero);

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan time) => Interlocked.Add(ref _elapsedTicks, time.Ticks);

    /// <summary>Changes the date, forwards or backwards, as someone setting their clock does.</summary>
    public void ShiftDate(TimeSpan shift) => Interlocked.Add(ref _originTicks, shift.Ticks);
}
