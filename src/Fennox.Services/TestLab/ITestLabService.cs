namespace Fennox.Services.TestLab;

/// <summary>What an automated performance run needs of the device that it runs on.</summary>
public interface ITestLabService
{
    TestDevice Device { get; }

    /// <summary>The bytes in use outside the engine's own heap.</summary>
    long NativeHeapBytes { get; }

    /// <summary>Hands the run's result to the lab that launched it, and says whether that worked.</summary>
    bool WriteOutput(string json);
}
