/*
 * Measures time with the Stopwatch's timestamps and logs it in milliseconds and raw ticks. Check
 * reports one total for all runs of a job, not a time per run; GetStamp and CheckStamp measure any
 * stretch of code, with the caller holding the stamp between them.
 */
using System.Diagnostics;
using Fennox.Engine.Diagnostics;

namespace Orvella.Toolkit;

/// <summary>Times a job or a stretch of code and logs the result.</summary>
public static class BenchmarkUtil
{
    public const string TAG = "BenchmarkUtil";

    /// <summary>
    /// A null job is passed on as null, so that the other overload reports it instead of a wrapper
    /// failing in the loop.
    /// </summary>
    public static void Check(string tag, uint count, Action? job) =>
        Check(tag, count, job is null ? null : _ => job());

    public static void Check(string tag, uint count, Action<uint>? job)
    {
        if (job is null)
        {
            LogAssert($"[{TAG}] {tag} : job is null");
            return;
        }

        var stamp = GetStamp();
        for (uint run = 0; run < count; run++)
        {
            job(run);
        }

        Record(tag, count, stamp);
    }

    public static long GetStamp() => Stopwatch.GetTimestamp();

    /// <summary>Logs the time since the stamp and returns a new one, so that successive calls measure laps.</summary>
    public static long CheckStamp(string tag, long stamp)
    {
        var now = GetStamp();
        Log.Info($"[{TAG}] {tag} : {Describe(now - stamp)}, isHighResolution {Stopwatch.IsHighResolution}");
        return now;
    }

    private static void Record(string tag, uint count, long stamp)
    {
        var elapsed = Describe(GetStamp() - stamp);
        Log.Info($"[{TAG}] {tag} : {elapsed}, {count} times, isHighResolution {Stopwatch.IsHighResolution}");
    }

    /// <summary>
    /// Whole milliseconds only: at a frequency of 10,000,000 a second, 25,000 ticks are 2.5 and
    /// show as 2 ms.
    /// </summary>
    private static string Describe(long ticks) =>
        $"{(long)(ticks / (Stopwatch.Frequency * 0.001))} ms, {ticks} ticks";

    private static void LogAssert(string message) => Log.Write(LogLevel.Assert, message);
}
