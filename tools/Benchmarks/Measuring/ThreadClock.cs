using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fennox.Benchmarks.Measuring;

/// <summary>The processor time of the calling thread, which other programs cannot add to by taking its turn.</summary>
/// <remarks>Only Linux keeps it finely enough for single frames; elsewhere this is the time that has passed.</remarks>
internal static class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    public static double Milliseconds =>
        OperatingSystem.IsLinux() && ReadClock(ThreadProcessorTime, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;

    public static double MillisecondsOf(Action work)
    {
        var began = Milliseconds;
        work();
        return Milliseconds - began;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
