namespace Fennox.Benchmarks.Measuring;

/// <summary>Summaries of samples that a few disturbed ones do not move.</summary>
internal static class Statistics
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[Math.Min(sorted.Length * percent / 100, sorted.Length - 1)];
    }
}
