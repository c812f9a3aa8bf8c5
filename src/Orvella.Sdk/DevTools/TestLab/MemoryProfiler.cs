/*
 * Reads three memory figures on demand and keeps no state between calls. GetCurrentMemoryUsage
 * gathers them in one tuple: the resident set from the process status file, the native heap from
 * the test lab service, and the managed heap from the garbage collector.
 */
using System.Globalization;
using Fennox.Engine.Diagnostics;
using Fennox.Services;

namespace Orvella.DevTools;

/// <summary>Samples the memory that the process uses, in megabytes.</summary>
public static class MemoryProfiler
{
    private const string StatusPath = "/proc/self/status";
    private const int KilobytesPerMegabyte = 1024;
    private const float BytesPerMegabyte = 1 << 20;

    /// <summary>
    /// Device is the resident memory of this process, not the memory of the whole device.
    /// </summary>
    public static (int Device, int Native, int Engine) GetCurrentMemoryUsage() =>
        (ReadRssMemory(), ReadNativeHeapAllocatedSize(), ReadEngineMemory());

    public static int ReadRssMemory() => ReadRssMemory(StatusPath);

    /// <summary>
    /// The cast drops the fraction, so 1.6 MB gives 1, while ReadEngineMemory rounds the same
    /// amount to 2.
    /// </summary>
    public static int ReadNativeHeapAllocatedSize() =>
        (int)(OutsideServices.TestLab.NativeHeapBytes / BytesPerMegabyte);

    public static int ReadEngineMemory() =>
        (int)MathF.Round(GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte);

    /// <summary>
    /// Returns 0 when the file or its entry is missing or unreadable, so 0 can mean that there was
    /// no reading.
    /// </summary>
    internal static int ReadRssMemory(string statusPath)
    {
        if (!File.Exists(statusPath))
        {
            Log.Warning("[MemoryProfiler] File not found: " + statusPath);
            return 0;
        }

        try
        {
            var resident = File.ReadLines(statusPath)
                .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries))
                .LastOrDefault(entry => entry is ["VmRSS", _]);
            // An entry "VmRSS: 123456 kB" was split into name and "123456 kB"; the first word is
            // the number, and 123456 / 1024 gives 120.
            var kilobytes = resident?[1].Split(' ')[0] ?? "0";
            return int.Parse(kilobytes, CultureInfo.InvariantCulture) / KilobytesPerMegabyte;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            Log.Error($"[MemoryProfiler] Error reading {statusPath}: {error.Message}");
            return 0;
        }
    }
}
