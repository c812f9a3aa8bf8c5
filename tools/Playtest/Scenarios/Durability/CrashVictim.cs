/*
 * Plays errands in an endless turn and writes one line of JSON to the console after each frame,
 * for the process that watches and kills it. Play sets the current errand, and the handlers on
 * FrameEnded report it together with the books, so the field is the link between the two.
 * Complaints and abandoned errands go out on the same stream as plain text. The books are null
 * while a level loads or settles.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Storage;
using Fennox.Framework;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Durability;
using Fennox.Playtest.Moves;
using Fennox.Services.Store;
using Fennox.Testing;
using Newtonsoft.Json;

namespace Fennox.Playtest.Scenarios;

/// <summary>The process that <see cref="Crash"/> kills: it runs errands, and prints its books after every frame.</summary>
internal sealed class CrashVictim() : Scenario(Command, "run errands until killed (started by crash)")
{
    public const string Command = "crash-victim";
    public const string GivenUp = "Errand given up: ";

    /// <summary>It ends by itself in case nobody is left to kill it.</summary>
    private const float LifeSeconds = 300f;

    /// <summary>A level's stacks and slots are restored in its first frames.</summary>
    private const int SettlingFrames = 2;

    private static readonly Errand[] Order = Enum.GetValues<Errand>();

    /// <summary>
    /// Stays at Start through launch and loading, which is how a reader of the frames knows that no
    /// errand has begun.
    /// </summary>
    private Errand _errand = Errand.Start;
    private Bookkeeper? _keeper;
    private int _framesInLevel;

    public override bool StandsAlone => false;

    /// <summary>The errands come in turn, so the seed decides which is run first.</summary>
    public static Errand FirstErrand(int seed) => Order[seed % Order.Length];

    public override void Play(Bot bot)
    {
        bot.Expect(
            DataFolderLock.TryAcquire(bot.DataFolder, out var held, out var problem),
            $"a free folder: {problem}"
        );
        // Held until Play ends, so no second process can take the folder while this one is using
        // it.
        using var folderLock = held;

        // Errors are not left to stop the run; the listener below prints the failures for the
        // watching process to see.
        bot.IsExpectedError = _ => true;
        bot.LogListener = line => ComplainIf(line.IsFailure, $"the game logged {line}\n{line.StackTrace}");
        // The report is subscribed first, so a frame is printed before the wait for the disk.
        bot.FrameEnded += () => Report(bot);
        bot.FrameEnded += KeepPaceWithDisk;
        bot.Launch();
        bot.WaitForLevel();

        // Turns count up from the seed, so the first errand is the one that FirstErrand gives for
        // it. The choice rises by one after each full round of errands, which varies an errand
        // when it comes again.
        for (var turn = bot.Options.Seed; bot.SecondsPlayed < LifeSeconds; turn++)
        {
            try
            {
                _errand = FirstErrand(turn);
                bot.Run(_errand, choice: turn / Order.Length);
            }
            catch (PlaytestFailure failure)
            {
                // A failed errand is only reported, and the next turn goes on from wherever the
                // game now stands.
                Console.WriteLine($"{GivenUp}{_errand} {failure.Message}");
            }
        }
    }

    /// <summary>Play is far faster than real time here, which would make any disk look slow.</summary>
    private static void KeepPaceWithDisk() =>
        SpinWait.SpinUntil(() => !Preferences.IsWriting, TimeSpan.FromSeconds(Sandbox.FrameSeconds));

    private static void ComplainIf(bool isWrong, string complaint)
    {
        if (isWrong)
        {
            // Output is read line by line, so a stack trace is folded into a single line.
            Console.WriteLine(complaint.ReplaceLineEndings(" | "));
        }
    }

    private void Report(Bot bot)
    {
        var books = ReadBooks(bot);
        var report = new FrameReport(
            bot.SecondsPlayed,
            _errand,
            books,
            IsInStore: PurchaseDialog.Current is not null,
            AreAdsOff: MonetizationDataCenter.HasInstance && MonetizationDataCenter.AreInterruptingAdsDisabled
        );
        Console.WriteLine(JsonConvert.SerializeObject(report));
    }

    private Books? ReadBooks(Bot bot)
    {
        if (Stage.IsLoading || !ForestManager.HasInstance || ForestManager.Instance.IsGone())
        {
            // Reset on each load, so every level gets its settling frames anew.
            _framesInLevel = 0;
            return null;
        }

        // Frames 1 and 2 of a level give no books; the third is the first to be read.
        if (++_framesInLevel <= SettlingFrames)
        {
            return null;
        }

        // A bookkeeper is kept only while it is current. Making a new one is also the moment to
        // compare what stands with what was paid for, so that is checked once per bookkeeper and
        // not in each frame.
        if (_keeper is not { IsCurrent: true })
        {
            _keeper = new Bookkeeper(bot);
            var atOdds = string.Join(", ", _keeper.BuildingsAtOdds);
            ComplainIf(atOdds.Length > 0, $"what stands is not what was paid for: {atOdds}");
        }

        return _keeper.Read();
    }
}
