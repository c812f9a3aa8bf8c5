using Fennox.Benchmarks.Fixtures;
using Fennox.Benchmarks.Measuring;
using Fennox.Framework;
using Fennox.Playtest;
using Fennox.Playtest.Driver;
using Fennox.Testing;

namespace Fennox.Benchmarks.Suites;

/// <summary>What the busy base costs beyond the physics that it cannot do without, and how even its frames are.</summary>
internal sealed class BusySimulation() : Suite("busy")
{
    public override IEnumerable<Figure> Measure(Effort effort)
    {
        using var bot = new Bot(new PlaytestOptions());
        BusyBase.Open(bot);
        var shower = new LogShower(bot);
        using var solver = new BareSolver(shower.Scale);

        var seconds = Enumerable
            .Range(0, effort.Of(90, 3))
            .Select(_ =>
                (Game: FrameRecorder.Record(bot, () => RunSecond(bot, shower)), Solver: solver.RunSecond())
            )
            .ToList();

        // The first third lets the runtime finish optimising.
        seconds.RemoveRange(0, seconds.Count / 3);
        var frames = seconds.SelectMany(second => second.Game).ToList();
        var saves = frames.Count(frame => frame.HasSave);
        bot.Expect(effort.IsQuick || saves > 0, "autosaves");
        bot.Expect(shower.AreNearlyAllAwake, "the logs to be awake");

        yield return Figure.Ratio(
            "busy base: a game second against the solver alone",
            seconds.Select(second => second.Game.Sum(frame => frame.Milliseconds)).Median(),
            seconds.Select(second => second.Solver).Median(),
            atMost: 1.5
        );

        var evenness = Figure.Ratio(
            "busy base: 99th-percentile frame against the median",
            frames.Select(frame => frame.Milliseconds).Percentile(99),
            frames.Where(frame => frame.HasPhysicsStep).Select(frame => frame.Milliseconds).Median(),
            atMost: 3
        );
        yield return evenness with
        {
            Detail = $"{evenness.Detail}, {saves} autosaves",
        };
    }

    private static void RunSecond(Bot bot, LogShower shower)
    {
        // As if the player were earning all the time, so that no autosave is skipped.
        SaveManager.MarkDirty();
        for (var frame = 0; frame < Sandbox.FramesPerSecond; frame++)
        {
            shower.ThrowDueLogs();
            bot.Frames();
        }
    }
}
