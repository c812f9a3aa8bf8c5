/*
 * Divides a fixed playing time among five starts and spends each share on random antics, with an
 * Inspector looking for faults. Play clears the data, writes settings and save, and launches, in
 * that order, and Romp then alternates antics with checks until the share is used up. Antics and
 * Inspector live through all starts, so their figures and the fault count are totals. The run is
 * judged only after the last start, so one fault does not hide others.
 */
using Fennox.Content.Data;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Mischief;
using Fennox.Playtest.Saves;

namespace Fennox.Playtest.Scenarios;

/// <summary>Plays at random from a new game and from a save of every level, and lists all that went wrong.</summary>
internal sealed class Monkey()
    : Scenario("monkey", "click, steer, resize, pause and restart at random (--full: for an hour)")
{
    private const float ShortSeconds = 200f;
    private const float FullSeconds = 3600f;
    private const float SecondsBetweenInspections = 45f;

    /// <summary>Tells this version that a newer one is out, so that the update popup asks at every start.</summary>
    private static readonly Dictionary<string, string?> OutOfDate = new()
    {
        ["AO_MV"] = "99.0.0",
        ["USPATH_A"] = "https://store.example/fennox",
    };

    public override void Play(Bot bot)
    {
        var inspector = new Inspector(bot);
        var antics = new Antics(bot, inspector);
        var starts = Starts();
        // With five starts this is 200 / 5 = 40 seconds each, or 3600 / 5 = 720 in full.
        var share = (bot.Options.IsFull ? FullSeconds : ShortSeconds) / starts.Length;

        (bot.SitsThroughAdBreaks, bot.DeclinesPickups) = (false, false);
        foreach (var (index, (name, save)) in starts.Index())
        {
            inspector.Start = name;

            // Ad breaks and some offers come only late in an unbroken run.
            antics.MayRestart = (index + bot.Options.Seed) % 3 != 0;
            bot.QuitAndForget();
            // Consent is asked for in the new game alone. The remainder passes the newer version
            // to a different start as the seed changes: seed 0 picks index 1, seed 1 picks index
            // 0.
            bot.WriteSettings(
                new()
                {
                    ConsentRequired = save is null,
                    RemoteValues = (index + bot.Options.Seed) % starts.Length == 1 ? OutOfDate : [],
                }
            );
            save?.Write();
            bot.Launch();
            Romp(bot, antics, inspector, until: bot.SecondsPlayed + share);
        }

        bot.Figures.AddRange([.. antics.Figures, .. inspector.Figures]);
        bot.Expect(inspector.FaultCount == 0, "no fault");
    }

    private static void Romp(Bot bot, Antics antics, Inspector inspector, float until)
    {
        while (bot.SecondsPlayed < until)
        {
            // Never goes past the end of the share. A short share of 40 seconds is less than the
            // 45 between inspections, so it gets a single inspection at its end.
            var inspection = MathF.Min(until, bot.SecondsPlayed + SecondsBetweenInspections);
            while (bot.SecondsPlayed < inspection)
            {
                // An antic is not cut off when the time is up, so a round may end somewhat late.
                antics.DoOne();
                inspector.CheckState();
            }

            inspector.CheckWayBackToPlay();
        }

        if (bot.Options.IsFull)
        {
            inspector.CheckOpeningCanBeFinished();
        }
    }

    /// <summary>
    /// A null save stands for a new game: nothing is written before the launch.
    /// </summary>
    private static (string Name, PreparedSave? Save)[] Starts() =>
        [
            ("a new game", null),
            (
                "level 1, untaught",
                SavedGames.Rich.WithLessons(LessonIds.All.Except([LessonIds.Opening]), areLearnt: false)
            ),
            ("level 1", WithTown(SavedGames.BuiltUp, 1).WithUpgrade("tools-upgrades", Upgrades.SawId, 6)),
            (
                "level 2",
                WithTown(SavedGames.Taught.InLevel(2), 2)
                    .WithMoney(500)
                    .WithUnlocked(UnlockIds.Workshop, UnlockIds.Gym)
            ),
            (
                "level 3",
                WithTown(SavedGames.Rich.InLevel(3), 3)
                    .WithMoney(200_000)
                    .WithUnlocked([.. BuildingTable.All.Select(kind => kind.Id)])
            ),
        ];

    /// <summary>
    /// Passes the save through once per building of the level, each time adding its unlocked flag.
    /// A level without buildings gives the save back unchanged.
    /// </summary>
    private static PreparedSave WithTown(PreparedSave save, int level) =>
        TownTable
            .BuildingsOf(level)
            .Aggregate(save, (built, kind) => built.WithGlobal($"{kind.Id}_unlocked", true));
}
