/*
 * Reports figures of this computer and process, measured anew at each read, and writes a run's
 * result to a file at once, unless the mode is Failing.
 */
using System.Runtime.InteropServices;
using Fennox.Engine.Storage;

namespace Fennox.Services.TestLab;

/// <summary>Treats this computer as the test device, and a file in the data folder as the lab's output.</summary>
public sealed class TestLabStandIn : StandIn, ITestLabService
{
    public const string FileName = "testlab_output.json";

    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576, so 8,589,934,592 bytes are reported as 8192.
    /// </summary>
    private const long BytesPerMegabyte = 1 << 20;

    public TestDevice Device =>
        new(
            Environment.MachineName,
            RuntimeInformation.OSDescription,
            GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte,
            $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores"
        );

    /// <summary>
    /// The process's physical memory less the managed heap. The heap can be the larger when pages
    /// are swapped out, hence the floor of 0.
    /// </summary>
    public long NativeHeapBytes =>
        Math.Max(0, Environment.WorkingSet - GC.GetTotalMemory(forceFullCollection: false));

    public bool WriteOutput(string json)
    {
        if (Mode == StandInMode.Failing)
        {
            return false;
        }

        DataFiles.WriteText(FileName, json);
        return true;
    }
}
