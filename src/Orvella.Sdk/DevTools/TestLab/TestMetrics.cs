namespace Orvella.DevTools;

/// <summary>One stretch of a performance run, with the names and the order that the collecting server reads.</summary>
public sealed class TestMetrics
{
    /// <summary>How many frame-rate samples the run's earlier records held.</summary>
    public int index;
    public bool Completed;
    public string PackageName = "";
    public string GameVersion = "";
    public string DeviceId = "";
    public string DeviceModel = "";
    public string DeviceName = "";
    public string OperatingSystem = "";
    public string SystemMemorySize = "";
    public string ProcessorType = "";
    public float AvgFps;
    public int DroppedFrames;
    public float DurationSeconds;
    public float SinceStartup;
    public string AvgAllocated = "";
    public string GraphFps = "";
    public string GraphAllocatedDevice = "";
    public string GraphAllocatedEngine = "";
    public string GraphAllocatedNative = "";
    public string UserLevel = "";
    public string UserStage = "";
}
