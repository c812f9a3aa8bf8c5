/*
 * Compares the median frame time of two bases that differ only in their number of trees. Each
 * round runs MedianFrame for the small base and then for one ten times as large, each with a bot
 * of its own, and Measure sets the medians over the rounds against each other.
 */
using Fennox.Benchmarks.Fixtures;
using Fennox.Benchmarks.Measuring;
using Fennox.Playtest;
using Fennox.Playtest.Driver;

namespace Fennox.Benchmarks.Suites;

/// <summary>Shows that standing trees cost the simulation nothing, with no flying logs to hide it if they did.</summary>
internal sealed class ManyTrees() : Suite("trees")
{
    public override IEnumerable<Figure> Measure(Effort effort)
    {
        // The list matters: both medians read it, and a lazy query would play every round twice.
        var rounds = Enumerable
            .Range(0, effort.Of(5, 1))
            .Select(_ =>
                (Few: MedianFrame(BusyBase.Trees, effort), Many: MedianFrame(10 * BusyBase.Trees, effort))
            )
            .ToList();

        yield return Figure.Ratio(
            "a frame with 20,000 standing trees against 2,000",
            rounds.Select(round => round.Many).Median(),
            rounds.Select(round => round.Few).Median(),
            atMost: 1.3
        );
    }

    private static double MedianFrame(int trees, Effort effort)
    {
        using var bot = new Bot(new PlaytestOptions());
        BusyBase.Open(bot, trees);
        return FrameRecorder
            .Record(bot, () => bot.Wait(effort.Of(60, 1)))
            .Select(frame => frame.Milliseconds)
            .Median();
    }
}
