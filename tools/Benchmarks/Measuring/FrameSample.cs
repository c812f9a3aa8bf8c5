namespace Fennox.Benchmarks.Measuring;

/// <summary>What one frame of the simulation cost, and what it had to do.</summary>
internal readonly record struct FrameSample(
    double Milliseconds,
    long Bytes,
    bool HasPhysicsStep,
    bool HasSave
);
