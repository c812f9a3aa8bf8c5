/*
 * Keeps a due tick and a period, and runs its callback only when ManualTime.Advance polls
 * FireIfDue, so timers fire on the advancing thread.
 */
namespace Fennox.Engine.Timing;

/// <summary>A timer of <see cref="ManualTime"/>. However far time leaps, it fires once, as after a machine's sleep.</summary>
internal sealed class ManualTimer(TimeProvider time, TimerCallback callback, object? state) : ITimer
{
    private long? _dueAt;
    private TimeSpan _period;

    public bool IsDisposed { get; private set; }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        _dueAt = dueTime == Timeout.InfiniteTimeSpan ? null : time.GetTimestamp() + dueTime.Ticks;
        _period = period;
        return !IsDisposed;
    }

    public void FireIfDue()
    {
        var now = time.GetTimestamp();
        if (IsDisposed || _dueAt is not { } dueAt || now < dueAt)
        {
            return;
        }

        // Rescheduled before the callback, so a Change made inside it stands. Missed periods are
        // skipped on the same grid: due 10, period 10, now 25 gives 30. Without a positive period
        // it fires once.
        _dueAt = _period > TimeSpan.Zero ? now + _period.Ticks - (now - dueAt) % _period.Ticks : null;
        callback(state);
    }

    public void Dispose() => IsDisposed = true;

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }
}
