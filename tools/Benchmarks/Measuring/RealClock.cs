using System.Diagnostics;

namespace Fennox.Benchmarks.Measuring;

/// <summary>Times work that a player waits for, or that other threads take part in.</summary>
internal static class RealClock
{
    public static double MillisecondsOf(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
