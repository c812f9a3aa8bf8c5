/*
 * Tells whether an event is open by comparing a clock with a start, an end and an extended end.
 * Create reads these from remote values, or returns the shared MIN_TIMER when the event is off.
 * The clock is a delegate that is called on each query, so the state follows the time without any
 * update call. SetEnd and ForceActive_ForCheat move the window of an existing timer.
 */
using Fennox.Engine.Diagnostics;

namespace Orvella.Statics;

/// <summary>The remotely configured time window of an event, with a grace period after its end.</summary>
public sealed class ActiveTimer(DateTime start, DateTime end, DateTime extraEnd, Func<DateTime> getLocalNow)
{
    /// <summary>Shared by all events that are switched off; never live.</summary>
    public static readonly ActiveTimer MIN_TIMER = new(
        DateTime.MinValue,
        DateTime.MinValue,
        DateTime.MinValue,
        () => DateTime.MaxValue
    );

    private DateTime _start = start;
    private DateTime _end = end;
    private DateTime _extraEnd = extraEnd;

    public bool IsLivePeriod => IsOpenUntil(_end);
    /// <summary>
    /// Covers the live period too: with an end at 10:00 and 30 extra minutes, 9:50 is live and in
    /// grace, 10:20 only in grace.
    /// </summary>
    public bool IsGracePeriod => IsOpenUntil(_extraEnd);
    /// <summary>
    /// Turns negative once the end has passed.
    /// </summary>
    public TimeSpan RemainTime => _end - getLocalNow();

    public static ActiveTimer CreateFromRemoteConfig(
        string enableKey,
        string startDateKey,
        string endDateKey,
        Func<DateTime> getLocalNow
    ) => Create(enableKey, startDateKey, endDateKey, extraMinutes: 0, getLocalNow);

    public static ActiveTimer CreateFromRemoteConfig(
        string enableKey,
        string startDateKey,
        string endDateKey,
        string extraEndKey,
        Func<DateTime> getLocalNow
    ) => Create(enableKey, startDateKey, endDateKey, extraEndKey.RemoteConfigAsInt(), getLocalNow);

    /// <summary>
    /// With every limit at the earliest date, both periods are closed for any later clock reading.
    /// </summary>
    public void SetEnd() => _start = _end = _extraEnd = DateTime.MinValue;

    public void ForceActive_ForCheat()
    {
        // Its clock stands at the last date there is, and it serves every event that is switched off.
        if (this == MIN_TIMER)
        {
            return;
        }

        var now = getLocalNow();
        _start = now.AddDays(-1);
        _end = now.AddDays(5);
        _extraEnd = _end.AddDays(1);
        Log.Warning($"ActiveTimer - _start : {_start} / _end : {_end} / _extraEnd : {_extraEnd}");
    }

    private static ActiveTimer Create(
        string enableKey,
        string startDateKey,
        string endDateKey,
        int extraMinutes,
        Func<DateTime> getLocalNow
    )
    {
        // Only 1 switches the event on; a missing key reads as 0 and so leaves it off.
        if (enableKey.RemoteConfigAsInt() != 1)
        {
            return MIN_TIMER;
        }

        var start = startDateKey.RemoteConfigAsDateTime();
        var end = endDateKey.RemoteConfigAsDateTime();
        // With 0 extra minutes both ends are equal, and grace and live period coincide.
        return new ActiveTimer(start, end, end.AddMinutes(extraMinutes), getLocalNow);
    }

    /// <summary>
    /// Both limits are inclusive.
    /// </summary>
    private bool IsOpenUntil(DateTime limit)
    {
        var now = getLocalNow();
        return _start <= now && now <= limit;
    }
}
