/*
 * Builds the record that a performance run reports, and logs it. Record unpacks a TestMeasurements
 * into CreateTestMetrics, which adds the device, app and player details, passes the result to
 * LogTestMetrics and returns it. The samples become text here, so the measurements may be cleared
 * once the record exists, but not before.
 */
using System.Globalization;
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Services;
using Orvella.Shell;

namespace Orvella.DevTools;

public sealed partial class TestRunner
{
    /// <summary>The server uses these texts as keys, in which it allows none of these characters.</summary>
    private const string ReservedCharacters = ". #$[]/";

    /// <summary>
    /// Replaces one character by one, so the length stays the same: "a.b/c 1" becomes "a_b_c_1".
    /// Different inputs can give the same result, as "a.b" and "a/b" do.
    /// </summary>
    public static string SanitizeString(string input) =>
        string.Concat(input.Select(character => ReservedCharacters.Contains(character) ? '_' : character));

    /// <summary>
    /// The average rate and the drop count cover the whole run, while the four lists hold only the
    /// samples since the last report. The lists share one type, so the compiler will not notice if
    /// two of them are swapped.
    /// </summary>
    public TestMetrics CreateTestMetrics(
        float sinceStartup,
        float avgFps,
        int fpsDropCount,
        float testDuration,
        int index,
        List<int> fpsHistory,
        List<int> memoryHistoryDevice,
        List<int> memoryHistoryNative,
        List<int> memoryHistoryEngine
    )
    {
        var device = OutsideServices.TestLab.Device;
        // Average throws on an empty list, which is what the memory lists are when profiling is
        // off; DefaultIfEmpty supplies a single 0 instead. The device figure is left out of the
        // sum. Engine samples 100 and 102 with a native sample of 50 give 101 + 50, written as
        // "151.00 MB".
        var allocated =
            memoryHistoryEngine.DefaultIfEmpty().Average() + memoryHistoryNative.DefaultIfEmpty().Average();
        // Completed is not set here, so the record comes back with it false.
        var metrics = new TestMetrics
        {
            index = index,
            PackageName = SanitizeString(Host.PackageId),
            GameVersion = SanitizeString(Host.Version),
            DeviceId = SanitizeString(Host.DeviceId),
            DeviceModel = SanitizeString(Host.DeviceModel),
            DeviceName = device.Name,
            OperatingSystem = device.OperatingSystem,
            SystemMemorySize = $"{device.MemoryMegabytes} MB",
            ProcessorType = device.Processor,
            AvgFps = avgFps,
            DroppedFrames = fpsDropCount,
            DurationSeconds = testDuration,
            SinceStartup = sinceStartup,
            AvgAllocated = allocated.ToString("F2", CultureInfo.InvariantCulture) + " MB",
            GraphFps = string.Join(',', fpsHistory),
            GraphAllocatedDevice = string.Join(',', memoryHistoryDevice),
            GraphAllocatedEngine = string.Join(',', memoryHistoryEngine),
            GraphAllocatedNative = string.Join(',', memoryHistoryNative),
            UserLevel = User.Level.ToString(CultureInfo.InvariantCulture),
            UserStage = User.Stage.ToString(CultureInfo.InvariantCulture),
        };

        LogTestMetrics(metrics);
        return metrics;
    }

    public void LogTestMetrics(TestMetrics metrics)
    {
        // Without a configuration the defaults apply, and they have debug logs on. The threshold
        // printed below comes from this configuration and not from the record.
        var config = testConfig ?? TestConfiguration.CreateDefault();
        if (!config.enableDebugLogs)
        {
            return;
        }

        Log.Info("[TestRunner] Package Name: " + metrics.PackageName);
        Log.Info("[TestRunner] Game Version: " + metrics.GameVersion);
        Log.Info("[TestRunner] Device Model: " + metrics.DeviceModel);
        Log.Info("[TestRunner] Device Name: " + metrics.DeviceName);
        Log.Info("[TestRunner] Operating System: " + metrics.OperatingSystem);
        Log.Info("[TestRunner] System Memory: " + metrics.SystemMemorySize);
        Log.Info("[TestRunner] Processor Type: " + metrics.ProcessorType);
        Log.Info($"[TestRunner] Initial loading time: {metrics.SinceStartup:F2}");
        Log.Info($"[TestRunner] Average FPS: {metrics.AvgFps:F2}");
        Log.Info($"[TestRunner] FPS drops (below {config.fpsDropThreshold}FPS): {metrics.DroppedFrames}");
        Log.Info("[TestRunner] Average Allocated Memory: " + metrics.AvgAllocated);
        Log.Info("[TestRunner] Graph FPS: " + metrics.GraphFps);
        Log.Info("[TestRunner] Graph Allocated Device: " + metrics.GraphAllocatedDevice);
        Log.Info("[TestRunner] Graph Allocated Native: " + metrics.GraphAllocatedNative);
        Log.Info("[TestRunner] Graph Allocated Engine: " + metrics.GraphAllocatedEngine);
        Log.Info("[TestRunner] User Level: " + metrics.UserLevel);
        Log.Info("[TestRunner] User Stage: " + metrics.UserStage);
    }

    /// <summary>
    /// Call this before MarkReported, which empties the lists and raises Index. Index then still
    /// counts only the samples of earlier records: after a first record with 10 samples, the second
    /// carries 10.
    /// </summary>
    private TestMetrics Record(TestMeasurements run, float sinceStartup, float duration) =>
        CreateTestMetrics(
            sinceStartup,
            run.AvgFps,
            run.FpsDropCount,
            duration,
            run.Index,
            run.FpsHistory,
            run.DeviceMemory,
            run.NativeMemory,
            run.EngineMemory
        );
}
