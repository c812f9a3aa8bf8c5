namespace Fennox.Benchmarks.Measuring;

/// <summary>Whether a run is meant to measure, or only to show that it can.</summary>
internal readonly record struct Effort(bool IsQuick)
{
    public int Of(int full, int quick) => IsQuick ? quick : full;
}
