/*
 * Runs the game in separate processes, kills them at moments drawn from a seed, and audits the
 * books that the next start reports. Play gives each simulated player a copy of one starting
 * folder and lets several run in parallel; KillRepeatedly starts, kills and checks on that
 * player's folder, so each run inherits what the last kill left. A full run then kills the window
 * program one at a time. Results from the parallel players meet in concurrent collections, which
 * AddFigures sums up once all have finished.
 */
using System.Collections.Concurrent;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Durability;

namespace Fennox.Playtest.Scenarios;

/// <summary>Kills the game's process again and again, and checks the books that it starts with each time.</summary>
internal sealed class Crash()
    : Scenario("crash", "kill the process at random moments, and start again on the save")
{
    /// <summary>
    /// A full run makes 20 times 10, or 200 kills; a short one has a single player and 3 kills.
    /// </summary>
    private const int FullPlayers = 20;
    private const int FullKillsPerPlayer = 10;
    private const int ShortKills = 3;
    private const int ProcessesAtOnce = 3;
    private const int WindowKills = 4;
    private const int MostWindowMilliseconds = 8000;

    /// <summary>Long enough after a purchase for its loss to be a fault.</summary>
    private const float LongestFuseSeconds = 3f;
    private const float SplashSeconds = 4f;
    private const float HaulSeconds = 30f;
    private const int LoadingMilliseconds = 600;

    /// <summary>The store has the receipt, and may take this long to tell a game that has just started.</summary>
    private const float RestoreSeconds = 1f;

    /// <summary>
    /// The players run on several threads and all add to these, so they are concurrent bags, and
    /// the plain counter below is raised with Interlocked.
    /// </summary>
    private readonly ConcurrentBag<string> _moments = [];
    private readonly ConcurrentBag<float> _losses = [];
    private readonly ConcurrentBag<string> _errandsGivenUp = [];
    private readonly ConcurrentBag<Books> _lastBooks = [];
    private int _killsInMidWrite;

    public override void Play(Bot bot)
    {
        Errands.Start.Write();
        // Taken before the players' folders are created beneath this one, so the image holds just
        // the starting save.
        var start = FolderImage.Of(bot.DataFolder);
        var (players, kills) = bot.Options.IsFull ? (FullPlayers, FullKillsPerPlayer) : (1, ShortKills);
        // Gives each kill its own seed across runs of the same size. In a full run, seed 2 starts
        // at 1 * 20 * 10 = 200, so player 3 uses 230 to 239 for its kills, while seed 1 used 0 to
        // 199.
        var firstSeed = (bot.Options.Seed - 1) * players * kills;
        var failures = new ConcurrentQueue<string>();

        Parallel.For(
            0,
            players,
            new() { MaxDegreeOfParallelism = ProcessesAtOnce },
            player =>
            {
                var folder = Path.Combine(bot.DataFolder, $"player-{player}");
                try
                {
                    start.RestoreTo(folder);
                    KillRepeatedly(folder, firstSeed + player * kills, kills);
                }
                catch (PlaytestFailure failure)
                {
                    // Noted rather than thrown on, so that one player's failure does not stop the
                    // others. It ends that player's own series, since later starts would build on
                    // a bad save.
                    failures.Enqueue($"player {player}: {failure.Message}");
                }
            }
        );

        if (bot.Options.IsFull)
        {
            KillWindows(bot, start, failures);
        }

        AddFigures(bot.Figures);
        bot.Expect(failures.IsEmpty, $"every save to be whole, but\n{string.Join('\n', failures)}");
    }

    /// <summary>
    /// Lets the victim play up to the moment of the kill, but leaves the killing to the caller. The
    /// seed must be the one the victim was started with, because both sides work out the first
    /// errand from it.
    /// </summary>
    private static void RunToChosenMoment(VictimProcess victim, int seed)
    {
        var dice = new Random(seed);
        var errand = CrashVictim.FirstErrand(seed);
        if (errand != Errand.Start)
        {
            // The victim reports Start until its level is loaded. The second wait then ends at the
            // decisive frame, or when the victim has gone on to another errand without one.
            victim.RunUntil(frame => frame.Errand != Errand.Start);
            victim.RunUntil(frame => frame.Errand != errand || IsDecisive(errand, victim.Frames));
        }

        // Building the next level takes long, but all within one frame.
        if (errand == Errand.Travel && dice.Next(2) == 0)
        {
            // No frame is reported while the level is built, so this waits in real time; game time
            // would stand still.
            Thread.Sleep(dice.Next(LoadingMilliseconds));
            return;
        }

        // Squared, because most of what can go wrong happens just after the decisive frame.
        var fuse = errand switch
        {
            Errand.Start => dice.NextSingle() * SplashSeconds,
            Errand.Haul => dice.NextSingle() * HaulSeconds,
            _ => MathF.Pow(dice.NextSingle(), 2) * LongestFuseSeconds,
        };
        // Counted in the victim's own game seconds, so a slow machine does not shift the moment.
        var moment = victim.Seconds + fuse;
        victim.RunUntil(frame => frame.Seconds >= moment);
    }

    /// <summary>
    /// Compares the last two frames and tells whether the errand has just done what its loss would
    /// show. Most cases need books in both frames; while a level loads there are none, and the
    /// answer falls through to false. Travel is the opposite: missing books are the sign that
    /// loading has begun. The general case must stay below the named errands, or it would take
    /// their place.
    /// </summary>
    private static bool IsDecisive(Errand errand, List<FrameReport> frames) =>
        (errand, frames[^2], frames[^1]) switch
        {
            (Errand.Haul, _, _) => true,
            (Errand.Travel, _, var now) => now.Books is null,
            (Errand.Store, var before, var now) => before.IsInStore && !now.IsInStore,
            (Errand.Forest, { Books: { } before }, { Books: { } now }) => now.Here.AreaCount
                > before.Here.AreaCount,
            (Errand.Town, { Books: { } before }, { Books: { } now }) => now.HasSpentSince(before)
                || now.Everywhere.TownBuilt > before.Everywhere.TownBuilt,
            (Errand.Claim, { Books: { } before }, { Books: { } now }) => now.HasClaimedSince(before),
            (Errand.Hire, { Books: { } before }, { Books: { } now }) => now.Here.Hires > before.Here.Hires,
            (_, { Books: { } before }, { Books: { } now }) => now.HasSpentSince(before),
            _ => false,
        };

    /// <summary>What the store has sold is never lost, however young the purchase.</summary>
    private static void CheckStorePurchase(List<FrameReport> run, bool isPaid)
    {
        // Time counts from the first frame with books. If the victim was killed before that,
        // arrival is null, the comparison below is false for each frame, and nothing is judged.
        var arrival = run.Find(frame => frame.Books is not null)?.Seconds;
        // Looks at a single frame, the first one at least a second after arrival: with books at
        // 2.5 seconds, the one at 3.5 or just after. Both errors count, a paid purchase that is
        // missing and an unpaid one that is granted.
        if (
            run.Find(frame => frame.Seconds >= arrival + RestoreSeconds) is { } frame
            && frame.AreAdsOff != isPaid
        )
        {
            throw new PlaytestFailure(
                isPaid ? "the end of ads was paid for and is missing" : "ads are off unpaid"
            );
        }
    }

    private void KillRepeatedly(string folder, int firstSeed, int kills)
    {
        // One audit follows all the runs of a player, so it can hold the books of a new start
        // against those before the kill.
        var audit = new Audit();
        // Runs once more than it kills: 3 kills make 4 starts, so the last kill is checked as
        // well.
        for (var run = 0; run <= kills; run++)
        {
            // Looked up before the victim starts, because the run itself may buy. Such a purchase
            // is expected only from the next start on.
            var isPaid = File.Exists(Path.Combine(folder, "store-receipts.json"));
            using var victim = new VictimProcess(folder, firstSeed + run);
            if (run < kills)
            {
                RunToChosenMoment(victim, firstSeed + run);
                victim.Kill();
                Count(victim, folder);
            }
            else
            {
                // The last start is only there to look at what the last kill left.
                victim.RunUntil(frame => frame.Errand != Errand.Start || frame.Seconds > SplashSeconds * 2);
            }

            _losses.Add(audit.Follow(victim.Frames));
            CheckStorePurchase(victim.Frames, isPaid);
            // Only the final start adds books, one set per player, or the sums in the figures
            // would count a player several times.
            if (run == kills && victim.Frames.FindLast(frame => frame.Books is not null)?.Books is { } last)
            {
                _lastBooks.Add(last);
            }
        }
    }

    /// <summary>Kills the desktop program, left to idle in its window, and starts the bot's game on what it left.</summary>
    private static void KillWindows(Bot bot, FolderImage start, ConcurrentQueue<string> failures)
    {
        if (WindowProcess.Program is not { } program)
        {
            bot.Figures.Add(
                "no kills of the window program: there is no display, or no program built beside"
            );
            return;
        }

        var (midWrite, dice) = (0, new Random(bot.Options.Seed));
        for (var kill = 0; kill < WindowKills; kill++)
        {
            var folder = Path.Combine(bot.DataFolder, $"window-{kill}");
            start.RestoreTo(folder);

            // With a seed whose first errand is to do nothing, the books are read before anything is done.
            var seed = (kill * Enum.GetValues<Errand>().Length) + (int)Errand.Start;
            try
            {
                // The books are read by a victim process before and after, as the window program
                // is only left to idle between. An idle program must not change them.
                var before = BooksOnArrival(folder, seed);
                using var window = WindowProcess.Open(program, folder, seed);
                Thread.Sleep(dice.Next(MostWindowMilliseconds));
                // Kill hands back what the program logged, and a single line is enough to fail
                // this round.
                if (window.Kill() is [var first, ..])
                {
                    throw new PlaytestFailure($"the window program logged {first}");
                }

                var drafts = Directory.GetFiles(folder, "*.draft");
                // Counts a kill once, however many drafts it left. Only drafts written since the
                // window opened are its own.
                midWrite +=
                    drafts.Count(draft => File.GetLastWriteTimeUtc(draft) > window.StartTime) > 0 ? 1 : 0;
                var after = BooksOnArrival(folder, seed);
                if (after != before || Directory.GetFiles(folder, "*damaged*").Length > 0)
                {
                    throw new PlaytestFailure(
                        $"the window left other books:\n  before {before}\n  after  {after}"
                    );
                }
            }
            catch (PlaytestFailure failure)
            {
                failures.Enqueue($"window {kill}: {failure.Message}");
            }
        }

        bot.Figures.Add(
            $"{WindowKills, 4} kills of the idle window program, {midWrite} of them in the middle of a write"
        );
    }

    /// <summary>
    /// Starts a victim, takes the first books it reports and kills it at once. The wait ends on a
    /// frame with books, so the last frame is sure to have them.
    /// </summary>
    private static Books BooksOnArrival(string folder, int seed)
    {
        using var victim = new VictimProcess(folder, seed);
        victim.RunUntil(frame => frame.Books is not null);
        var books = victim.Frames[^1].Books!;
        victim.Kill();
        return books;
    }

    private void Count(VictimProcess victim, string folder)
    {
        var last = victim.Frames[^1];
        // A journey without books was cut off while the level was being built, and is listed apart
        // from one cut off in play.
        _moments.Add(last is { Errand: Errand.Travel, Books: null } ? "Travel (loading)" : $"{last.Errand}");
        victim.ErrandsGivenUp.ForEach(_errandsGivenUp.Add);

        // The drafts of earlier kills are left lying, as they would be.
        var drafts = Directory.GetFiles(folder, "*.draft");
        // A draft younger than the victim's start is taken as a write that the kill interrupted.
        // Older ones belong to earlier runs in the same folder.
        if (drafts.Any(draft => File.GetLastWriteTimeUtc(draft) > victim.StartTime))
        {
            Interlocked.Increment(ref _killsInMidWrite);
        }
    }

    private void AddFigures(List<string> figures)
    {
        figures.AddRange(_errandsGivenUp);
        // The bag has no useful order, so the moments are sorted before they are counted, to list
        // the rows by name.
        figures.AddRange(
            _moments.Order().CountBy(moment => moment).Select(row => $"{row.Value, 4} in {row.Key}")
        );
        figures.Add($"{_moments.Count, 4} kills, {_killsInMidWrite} of them in the middle of a write");
        figures.Add(
            $"books at the end, summed over the players: {_lastBooks.Sum(books => books.Here.Hires)} hires, "
                + $"{_lastBooks.Sum(books => books.Everywhere.TownBuilt)} town buildings and "
                + $"{_lastBooks.Sum(books => books.Everywhere.TownUpgrades)} upgrades, "
                + $"{_lastBooks.Sum(books => books.Everywhere.Claims + books.Here.QuestsClaimed)} rewards claimed, "
                + $"{_lastBooks.Sum(books => books.Here.TreesFelled)} trees felled"
        );
        // With no losses recorded at all, DefaultIfEmpty supplies a zero, where Max alone would
        // throw.
        figures.Add(
            $"{_losses.Count(lost => lost > 0f), 4} lost some progress, at most {_losses.DefaultIfEmpty().Max():F2} s"
        );
    }
}
