/*
 * Plays rounds of ordinary work on a built-up save and derives speed, allocation and garbage
 * collections from the same recorded frames. Measure plays one round unrecorded, so that
 * first-time work stays out of the figures, and then has Play repeat PlayRound until the time is
 * up.
 */
using Fennox.Benchmarks.Measuring;
using Fennox.Playtest;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Testing;

namespace Fennox.Benchmarks.Suites;

/// <summary>Ten minutes of the middle of the game: felling, vacuuming and selling beside an assistant.</summary>
internal sealed class OrdinaryPlay() : Suite("play")
{
    private const int TreesPerRide = 20;

    public override IEnumerable<Figure> Measure(Effort effort)
    {
        using var bot = new Bot(new PlaytestOptions());
        bot.LaunchFrom(SavedGames.BuiltUp.WithHired("jack"));
        PlayRound(bot);

        // What loading left behind is not the doing of play.
        GC.Collect();
        // The count runs from the start of the process, so only the difference across the
        // recording belongs to play.
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var frames = FrameRecorder.Record(bot, () => Play(bot, effort.Of(600, 1)));
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;

        // Game time comes from the frames and not from the time asked for, as the last round may
        // overrun it. For example, 600 s played in 10 s makes 60 times.
        var played = frames.Count * Sandbox.FrameSeconds;
        var spent = frames.Sum(frame => frame.Milliseconds) / 1000;
        var bytes = frames.Where(frame => !frame.HasSave).Average(frame => frame.Bytes);

        yield return new(
            "mid-game play against real time",
            played / spent,
            "times",
            $"{played:F0} s in {spent:F1} s"
        )
        {
            AtLeast = 50,
        };
        yield return new("allocation per frame, autosaves aside", bytes, "bytes") { AtMost = 1024 };
        yield return new("full collections", collections, "", $"in {played:F0} s") { AtMost = 0 };
    }

    private static void Play(Bot bot, float seconds)
    {
        var end = bot.SecondsPlayed + seconds;
        // Checked only between rounds, so a round once begun is played to its end.
        while (bot.SecondsPlayed < end)
        {
            PlayRound(bot);
        }
    }

    private static void PlayRound(Bot bot)
    {
        bot.Fell(TreesPerRide, seconds: 20f);
        bot.Vacuum(seconds: 15f);
        bot.TakeLogs();
        bot.SellLogs();
        bot.CollectMoney();
    }
}
