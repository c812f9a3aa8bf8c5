/*
 * Runs the chosen benchmark suites, prints a line for each figure and turns the outcome into an
 * exit code. Main first handles the call that ColdStart makes for its child process, then reads
 * the options and passes the suites to Run. Run pulls figures one at a time through MeasureAfresh,
 * so a suite starts when the one before it is finished.
 */
using Fennox.Benchmarks.Measuring;
using Fennox.Benchmarks.Suites;
using Fennox.Testing;

namespace Fennox.Benchmarks;

/// <summary>Measures the game and prints each figure beside its goal.</summary>
internal static class Program
{
    private const int Met = 0;
    private const int Missed = 1;
    private const int BadUsage = 2;

    // The window comes before the large scenes, because a process has only one peak of memory.
    private static readonly Suite[] Suites =
    [
        new ColdStart(),
        new InTheWindow(),
        new StillObjects(),
        new BusySimulation(),
        new ManyTrees(),
        new OrdinaryPlay(),
    ];

    private static string Usage =>
        $"""
            Usage: scripts/bench [SUITE...] [--quick]

              SUITE    {string.Join(", ", Suites.Select(suite => suite.Name))} (default: all)
              --quick  only check that the benchmarks run: too short to measure, so no goal is judged
            """;

    private static int Main(string[] arguments)
    {
        // Comes before everything else, so that a child process neither parses options nor
        // captures statics.
        if (arguments is [ColdStart.ChildOption, var dataFolder])
        {
            ColdStart.RunChild(dataFolder);
            return Met;
        }

        var names = arguments.ToList();
        // Remove both reports the option and takes it out, so what is left should be suite names:
        // "busy --quick" leaves "busy".
        var effort = new Effort(IsQuick: names.Remove("--quick"));
        if (names.Except(Suites.Select(suite => suite.Name)).Any())
        {
            Console.WriteLine(Usage);
            // "--help" is no suite name either, so it gets here too, but counts as success.
            return names.Contains("--help") ? Met : BadUsage;
        }

        StaticState.Capture(typeof(Program).Assembly);
        // No names means all suites. The order is that of the array, whatever order the arguments
        // had.
        return Run(Suites.Where(suite => names.Count == 0 || names.Contains(suite.Name)), effort);
    }

    private static int Run(IEnumerable<Suite> suites, Effort effort)
    {
        var missed = 0;
        // SelectMany is lazy and disposes of a suite's iterator before asking for the next, so a
        // game held there by a using declaration is closed before the collection that follows.
        foreach (var figure in suites.SelectMany(suite => MeasureAfresh(suite, effort)))
        {
            // A quick run counts no misses, so it returns success whatever the figures say.
            var isMissed = !effort.IsQuick && !figure.IsMet;
            missed += isMissed ? 1 : 0;
            Console.WriteLine($"{(effort.IsQuick ? "ran" : isMissed ? "MISSED" : "ok"), -8}{figure}");
        }

        Console.WriteLine(effort.IsQuick ? "The benchmarks run." : $"Goals missed: {missed}");
        return missed == 0 ? Met : Missed;
    }

    /// <summary>Clears away the last suite's game first, so that collecting it is not charged to this one.</summary>
    private static IEnumerable<Figure> MeasureAfresh(Suite suite, Effort effort)
    {
        // The first collection finds objects with finalizers, which must run before the second can
        // free their memory.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return suite.Measure(effort);
    }
}
