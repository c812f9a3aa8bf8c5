/*
 * Measures several things in turn with one bot and its window, so the order matters. The
 * collection expression in Measure runs each part to its end before the next begins: level
 * switches, peak memory, the busy base, then a bare forest. DrawBusyBase starts the game afresh,
 * and DrawForest closes it for good and builds its own scene, so it has to come last.
 */
using System.Diagnostics;
using Fennox.Benchmarks.Fixtures;
using Fennox.Benchmarks.Measuring;
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Cameras;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Playtest;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;

namespace Fennox.Benchmarks.Suites;

/// <summary>Drawing, level switches and memory, all in the one window that a process can have.</summary>
internal sealed class InTheWindow() : Suite("window")
{
    private const double Megabyte = 1024 * 1024;

    public override IEnumerable<Figure> Measure(Effort effort)
    {
        using var bot = new Bot(new PlaytestOptions { HasWindow = true });
        BusyBase.Open(bot);
        _ = new LogShower(bot);
        bot.Wait(2f);

        // Memory is read before the bare renderer, which is no part of the game, takes its own.
        return [.. SwitchLevels(bot, effort), PeakMemory(), .. DrawBusyBase(bot, effort), DrawForest(bot)];
    }

    private static IEnumerable<Figure> DrawBusyBase(Bot bot, Effort effort)
    {
        // Empties the data folder too, so that nothing saved during the level switches reaches
        // this setting.
        bot.QuitAndForget();
        BusyBase.Open(bot);
        var (window, shower) = (bot.Window!, new LogShower(bot));
        var bare = new BareRenderer(window.Profile);
        var frames = new List<(double Whole, double Bare, int DrawCalls)>();

        // Turn and turn about, so that whatever else the machine does slows both alike.
        while (frames.Count < effort.Of(300, 5))
        {
            shower.ThrowDueLogs();
            bot.Frames();
            var whole = RealClock.MillisecondsOf(window.Draw);
            bare.Gather(Camera.Main!);
            frames.Add((whole, RealClock.MillisecondsOf(bare.Draw), window.DrawCalls));
        }

        yield return Figure.Ratio(
            "busy base: drawing against bare instanced draws",
            frames.Select(frame => frame.Whole).Median(),
            frames.Select(frame => frame.Bare).Median(),
            atMost: 1.3
        );
        yield return new(
            "busy base: most draw calls",
            frames.Max(frame => frame.DrawCalls),
            "",
            $"{window.Triangles} triangles"
        )
        {
            AtMost = 150,
        };
    }

    private static IEnumerable<Figure> SwitchLevels(Bot bot, Effort effort)
    {
        var levels = LevelPlan.All.Length;
        var seconds = new List<double>();
        var memory = new List<long>();
        // There must be at least as many switches as levels, or memory stays empty and memory[0]
        // below throws. With a single tour the first and last readings are the same one, and the
        // ratio is 1.
        while (seconds.Count < effort.Of(30, levels))
        {
            // Levels count from 1 and wrap round: with three of them, 2 % 3 + 1 gives 3, and 3 % 3
            // + 1 gives 1.
            var next = LevelManager.GetActiveLevel() % levels + 1;
            seconds.Add(RealClock.MillisecondsOf(() => SwitchTo(bot, next)) / 1000);
            bot.WaitForLevel();
            // Read once per full tour, when the same level is loaded as at the reading before, so
            // that the readings differ by what was kept and not by the size of the level.
            if (seconds.Count % levels == 0)
            {
                memory.Add(GC.GetTotalMemory(forceFullCollection: true));
            }
        }

        var (first, last) = (memory[0] / Megabyte, memory[^1] / Megabyte);
        yield return new("slowest level switch", seconds.Max(), "s", $"median {seconds.Median():F2} s")
        {
            AtMost = 1,
        };
        yield return new(
            $"managed memory after {seconds.Count} switches against {levels}",
            last / first,
            "times",
            $"{last:F0} MB against {first:F0} MB"
        )
        {
            AtMost = 1.1,
        };
    }

    private static void SwitchTo(Bot bot, int level)
    {
        // Held from before the load, so that the wait can tell the old forest from the new.
        // IsLoading alone could still be false right after the call, and the wait would end too
        // early.
        var left = ForestManager.Instance;
        LevelManager.LoadLevel(level);
        bot.WaitUntil(() => left.IsGone() && !Stage.IsLoading);
        bot.Window!.Draw();
    }

    private static Figure PeakMemory()
    {
        // The system keeps this peak over the whole life of the process, so it includes everything
        // run earlier, not just the present state.
        using var process = Process.GetCurrentProcess();
        return new("peak resident memory with the window", process.PeakWorkingSet64 / Megabyte, "MB")
        {
            AtMost = 500,
        };
    }

    private static Figure DrawForest(Bot bot)
    {
        const int TreesInARow = 50;

        Species[] kinds = [Species.Pine, Species.Maple, Species.Cherry];
        // Taken while the game still runs, since the scene below is built after it has closed.
        Mesh[] meshes = [.. kinds.Select(kind => bot.Assets.Models.Trees.Standing(kind, 0))];
        bot.Quit();

        var forest = new SceneObject("Forest");
        // Hangs high above the middle of the field: 50 trees in a row, 2 apart, reach from 0 to 98
        // across.
        forest.Child("Camera", new(50, 200, 40), new(90, 0, 0)).Add(new Camera { FieldOfView = 40 });
        for (var index = 0; index < BusyBase.Trees; index++)
        {
            // Whole-number division gives the row: tree 51 is in column 1 of row 1, and stands at
            // (2, 0, 2).
            var place = new Vector3(index % TreesInARow, 0, index / TreesInARow) * 2;
            forest.Child("Tree", place).Add(new MeshRenderer { Mesh = meshes[index % meshes.Length] });
        }

        var window = bot.Window!;
        window.Draw();
        // Repeats the choice of mesh made above, with three indices to a triangle. If the window
        // drew fewer triangles than this, trees were left out, and a low count of draw calls would
        // prove nothing.
        var triangles = Enumerable
            .Range(0, BusyBase.Trees)
            .Sum(index => meshes[index % meshes.Length].Indices.Length / 3);
        bot.Expect(window.Triangles >= triangles, "every tree to be drawn");
        return new("draw calls for 2,000 trees of three kinds", window.DrawCalls, "") { AtMost = 20 };
    }
}
