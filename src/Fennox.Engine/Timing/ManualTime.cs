namespace Fennox.Engine.Timing;

/// <summary>Real time that passes only when it is told to.</summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    private readonly List<ManualTimer> _timers = [];
    private long _elapsedTicks;
    private long _originTicks = start.UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);

    public override DateTimeOffset GetUtcNow() =>
        new(Interlocked.Read(ref _originTicks) + GetTimestamp(), TimeSpan.Zero);

    /// <summary>Makes a timer that fires inside <see cref="Advance"/>; use it on that thread only.</summary>
    public override ITimer CreateTimer(
        TimerCallback callback,
        object? state,
        TimeSpan dueTime,
        TimeSpan period
    )
    {
        var timer = new ManualTimer(this, callback, state);
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref _elapsedTicks, time.Ticks);
        _timers.RemoveAll(static timer => timer.IsDisposed);
        for (var i = 0; i < _timers.Count; i++)
        {
            _timers[i].FireIfDue();
        }
    }

    /// <summary>Changes the date, forwards or backwards, as someone setting their clock does.</summary>
    public void ShiftDate(TimeSpan shift) => Interlocked.Add(ref _originTicks, shift.Ticks);
}
