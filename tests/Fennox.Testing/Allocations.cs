namespace Fennox.Testing;

public static class Allocations
{
    private const int Runs = 3;

    /// <summary>
    /// The fewest bytes that the current thread allocates in one of a few runs of <paramref name="work"/>. Now
    /// and then the runtime charges a thread for its own housekeeping, so one run alone can be off; work that
    /// allocates does so in every run.
    /// </summary>
    public static long Least(Action work)
    {
        var least = long.MaxValue;
        for (var run = 0; run < Runs; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
