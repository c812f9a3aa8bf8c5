/*
 * Times a start from outside the started process. Measure takes a data folder from a windowless
 * bot and writes a save, then SecondsToStart runs this same assembly again with ChildOption and
 * that folder. RunChild is the child's side: it plays until the level is up, draws once and prints
 * the Playable word, at which the parent stops its clock.
 */
using System.Diagnostics;
using Fennox.Benchmarks.Fixtures;
using Fennox.Benchmarks.Measuring;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Playtest;
using Fennox.Playtest.Driver;
using Orvella.Shell;

namespace Fennox.Benchmarks.Suites;

/// <summary>Starts new processes on a late save, and waits for the first picture of the level.</summary>
/// <remarks>They run their frames without waiting, so the splash's own timers take no time.</remarks>
internal sealed class ColdStart() : Suite("start")
{
    public const string ChildOption = "--start-in";

    private const string Playable = "playable";

    public static void RunChild(string dataFolder)
    {
        using var bot = new Bot(
            new PlaytestOptions
            {
                HasWindow = true,
                Launch = new() { DataFolder = dataFolder },
            }
        );
        bot.Launch();
        bot.WaitUntil(() => Loader.IsDone && ForestManager.HasInstance && !Stage.IsLoading);
        // Drawn before the word goes out, so the time covers a picture and not just the loading.
        bot.Window!.Draw();
        Console.WriteLine(Playable);
    }

    public override IEnumerable<Figure> Measure(Effort effort)
    {
        using var bot = new Bot(new PlaytestOptions());
        BusyBase.Save.Write();

        double[] seconds = [.. Enumerable.Range(0, effort.Of(5, 1)).Select(_ => SecondsToStart(bot))];
        yield return new("process start to playable", seconds.Median(), "s", $"slowest {seconds.Max():F2} s")
        {
            AtMost = 2,
        };
    }

    private static double SecondsToStart(Bot bot)
    {
        var stopwatch = Stopwatch.StartNew();
        var command = new ProcessStartInfo(
            "dotnet",
            [typeof(ColdStart).Assembly.Location, ChildOption, bot.DataFolder]
        )
        {
            RedirectStandardOutput = true,
        };

        using var child = Process.Start(command)!;
        // Blocks until the child's first line, and gives null if it ends without one, which fails
        // the check below.
        var answer = child.StandardOutput.ReadLine();
        stopwatch.Stop();
        // ExitCode can be read only once the child has ended; its closing down is not timed.
        child.WaitForExit();
        bot.Expect(answer == Playable && child.ExitCode == 0, "the game to start");
        return stopwatch.Elapsed.TotalSeconds;
    }
}
