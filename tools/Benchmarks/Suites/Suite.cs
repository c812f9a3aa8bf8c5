using Fennox.Benchmarks.Measuring;

namespace Fennox.Benchmarks.Suites;

/// <summary>Figures that are measured on the same setting.</summary>
internal abstract class Suite(string name)
{
    public string Name => name;

    public abstract IEnumerable<Figure> Measure(Effort effort);
}
