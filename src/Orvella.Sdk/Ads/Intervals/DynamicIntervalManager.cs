/*
 * Runs one coroutine that takes the day's intervals in turn: it counts an interval down, raises
 * IsIntervalOver, polls until MoveToNextInterval lowers that flag, then advances and saves
 * Progress. Init has to succeed before StartUpdate does anything, and a held _coUpdate keeps a
 * second routine from starting. StopUpdate cancels the routine wherever it stands, and nothing of
 * an unfinished countdown is kept. ResetInterval does not touch the routine; it only moves
 * _lastResetTime, which RunInterval reads after its first countdown.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Timing;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.Ads;

/// <summary>Counts down the intervals between interstitials, and waits after each until it is acknowledged.</summary>
public static partial class DynamicIntervalManager
{
    internal const float PollSeconds = 0.25f;

    private static readonly LogClassPrinter _logPrinter = new("FT.DISWP.IntervalManager", "#8ecae6");

    private static Routine? _coUpdate;
    private static DateTime _lastResetTime;
    private static bool _useDebugLogScreen;

    public static bool IsInited { get; private set; }
    public static bool IsOnUpdating => _coUpdate is not null;
    public static bool IsIntervalOver { get; private set; }
    public static IntervalData? CurrentIntervalData { get; private set; }

    /// <summary>While set, the countdown goes on but its end is not reported.</summary>
    public static bool Paused { get; set; }

    private static ScreenLogPrinter.IPrinterHandler InfoLine =>
        ScreenLogPrinter.Instance.GetPrinterHandler("DI-INFO");

    private static ScreenLogPrinter.IPrinterHandler WaitLine =>
        ScreenLogPrinter.Instance.GetPrinterHandler("DI_WAIT");

    /// <returns>Whether there is a schedule for today.</returns>
    public static bool Init(bool useDebugLogScreen)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(Init));
        log.Begin();
        // Applied before the IsInited check, so a repeated call can still switch the debug lines
        // on or off.
        _useDebugLogScreen = useDebugLogScreen;
        ScreenLogPrinter.Instance.UseDebugLogScreen = useDebugLogScreen;
        if (IsInited)
        {
            log.End("Already inited.");
            return true;
        }

        LoadFromLocal();
        if (!CollectStatics())
        {
            log.Stop("Failed to collecting statics data.");
            return false;
        }

        ChooseGroup();
        ChooseDay();
        IsInited = true;
        return true;
    }

    public static void StartUpdate()
    {
        if (IsInited && !IsOnUpdating)
        {
            RefreshToday();
            _coUpdate = App.Coroutine(Co_Update());
        }
    }

    public static void StopUpdate()
    {
        if (IsOnUpdating)
        {
            App.CancelCoroutine(_coUpdate);
            _coUpdate = null;
            IsIntervalOver = Paused = false;
        }
    }

    public static void MoveToNextInterval()
    {
        if (IsIntervalOver)
        {
            // Lowering the flag is what releases the loop in AwaitAcknowledgement; StartUpdate
            // does nothing while that routine is still held.
            IsIntervalOver = false;
            StartUpdate();
        }
    }

    /// <summary>Makes the interval that is counting down end a full interval from now.</summary>
    public static void ResetInterval()
    {
        _lastResetTime = WallClock.Now;
        _logPrinter.Log(nameof(ResetInterval), $"time: {_lastResetTime}");
    }

    private static IEnumerator Co_Update()
    {
        while (true)
        {
            // Progress counts the finished intervals, so one more gives the position from 1 that
            // the day's schedule expects.
            var interval = CurrentIntervalData = _today!.GetIntervalData(Progress + 1);
            InfoLine.Log =
                $"grp: {interval.Group},  day: {interval.Day},  cnt: {interval.Count},  prs: {Progress}";

            yield return RunInterval(interval.Interval);
            yield return AwaitAcknowledgement();

            WaitLine.Log = "Increase Progress";
            // Reached only after the acknowledgement, so an interval stopped earlier does not
            // count as finished. RefreshToday comes last, so the next pass reads its interval from
            // the refreshed day.
            Progress++;
            SaveToLocal();
            RefreshToday();
        }
    }

    private static IEnumerator RunInterval(float seconds)
    {
        // Both stamps start equal, so without a reset the extra time is zero and the second
        // countdown is skipped.
        var begin = _lastResetTime = WallClock.Now;
        yield return CountDown(seconds, "Waiting interval.");

        // A reset adds the time that had already run by then, in whole seconds rounded up. With a
        // 60 second interval reset after 20 seconds, 20 more follow the first 60, so the end comes
        // 60 seconds after the reset.
        var extra = (float)Math.Ceiling((_lastResetTime - begin).TotalSeconds);
        if (extra > 0f)
        {
            yield return CountDown(extra, "Waiting ex-interval.");
        }
    }

    private static IEnumerator CountDown(float seconds, string caption)
    {
        if (!_useDebugLogScreen)
        {
            yield return Wait.Seconds(seconds);
            yield break;
        }

        // Waits in short steps only so that the screen line can show the time left; a length of
        // zero or less ends at once.
        for (var left = seconds; left > 0f; left -= PollSeconds)
        {
            WaitLine.Log = $"{caption} {left:0} seconds";
            yield return Wait.Seconds(PollSeconds);
        }
    }

    private static IEnumerator AwaitAcknowledgement()
    {
        WaitLine.Log = "Waiting Pause";
        while (Paused)
        {
            yield return null;
        }

        WaitLine.Log = "Waiting interaction";
        IsIntervalOver = true;
        var poll = Wait.Seconds(PollSeconds);
        while (IsIntervalOver)
        {
            yield return poll;
        }
    }
}
