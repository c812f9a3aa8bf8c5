/*
 * Plays until a sound data folder exists, then starts the game from harmed versions of it and
 * counts the faults that show. PlayAWhile yields the folder image, the harms are worked out from
 * that image, and one Trial takes them in turn through CountFaults. PlayWithFailingWrites restores
 * the same image once more and blocks the paths that are written to. The verdict on the faults
 * comes last, so that one bad harm does not keep the other harms or the failing writes from being
 * tried.
 */
using Fennox.Content.Scenes;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Storage;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Durability;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Services;

namespace Fennox.Playtest.Scenarios;

/// <summary>Plays until every kind of file has been written, then starts from each way of damaging them.</summary>
internal sealed class Damage()
    : Scenario("damage", "start from damaged files and values, and play with failing writes")
{
    private const int HomeLevel = 1;
    private const float RetrySeconds = 3f;
    private const float FirstAdBreakSeconds = 1500f;

    /// <summary>
    /// These must match Harm.Name to the letter. Play expects as many harms to remain as there are
    /// names here, so a renamed harm fails the short run instead of dropping out of it unnoticed.
    /// </summary>
    private static readonly string[] ShortForm =
    [
        $"truncated {StoredSave.FileName}",
        $"removed {StoredSave.FileName}",
        $"scrambled {FileHarms.Receipts}",
        $"truncated {FileHarms.PurchaseRecord}",
        "retyped level-1/",
        "retyped global/global-resources/gem/",
    ];

    public override void Play(Bot bot)
    {
        var sound = PlayAWhile(bot);
        var trial = new Trial(bot, sound);
        var fileHarms = sound.Files.SelectMany(file => FileHarms.Of(file.Key, file.Value)).ToList();
        var valueHarms = ValueHarms.Of(StoredSave.Read(sound), HomeLevel).ToList();
        if (!bot.Options.IsFull)
        {
            fileHarms.RemoveAll(harm => !ShortForm.Contains(harm.Name));
            valueHarms.RemoveAll(harm => !ShortForm.Contains(harm.Name));
            bot.Expect(
                fileHarms.Count + valueHarms.Count == ShortForm.Length,
                "every harm of the short form"
            );
        }

        var faults = fileHarms.Concat(valueHarms).Sum(harm => CountFaults(trial, harm));
        bot.Figures.Add(
            $"{fileHarms.Count} starts on a damaged file, {valueHarms.Count} on a value of the wrong type"
        );
        bot.Figures.Add(
            $"{trial.ValuesWatched} saved values in {sound.Files.Count} files watched, {faults} faults"
        );

        PlayWithFailingWrites(bot, sound);
        bot.Expect(faults == 0, "no faults");
    }

    /// <summary>
    /// A PlaytestFailure counts as one fault and replaces those gathered before it, since the list
    /// is then never assigned. The spread enumerates inside the try, so a failure raised midway is
    /// caught too; any other exception ends the scenario.
    /// </summary>
    private static int CountFaults(Trial trial, Harm harm)
    {
        List<string> faults;
        try
        {
            faults = [.. trial.FaultsAfter(harm)];
        }
        catch (PlaytestFailure failure)
        {
            faults = [failure.Message];
        }

        faults.ForEach(fault => Console.WriteLine($"{harm.Name}: {fault}"));
        return faults.Count;
    }

    private static FolderImage PlayAWhile(Bot bot)
    {
        Errands.Start.Write();
        bot.WriteSettings(new ServiceSettings { ConsentRequired = true });
        bot.LaunchAndConsent();

        // The short form skips this play, so ShortForm may name only files and values that exist
        // after the start and the store errand.
        if (bot.Options.IsFull)
        {
            bot.TravelTo(LevelPlan.All[1]);
            bot.TravelTo(LevelPlan.All[HomeLevel - 1]);
            foreach (
                var errand in (Errand[])[Errand.Build, Errand.Build, Errand.Forest, Errand.Haul, Errand.Dress]
            )
            {
                bot.Run(errand);
            }

            bot.StockDepot(20);
            bot.TakeLogs();
            bot.WaitUntil(
                () => File.Exists(Path.Combine(bot.DataFolder, FileHarms.Intervals)),
                FirstAdBreakSeconds
            );
        }

        bot.Run(Errand.Store);
        bot.DismissPanels();

        // So that the backup, which is one save behind, has all of this too.
        bot.StayAway(TimeSpan.Zero);
        bot.DismissPanels();
        // The game has to quit before the image is taken, or later writes would be missing from
        // it.
        bot.Quit();
        return FolderImage.Of(bot.DataFolder);
    }

    private static void PlayWithFailingWrites(Bot bot, FolderImage sound)
    {
        // A folder in the place of a file stops even those whom no permission would.
        sound.RestoreTo(bot.DataFolder);
        // A journal is blocked at its own path, any other file at its draft: "a.json" gives
        // "a.json.draft", while "a.jsonl" stays as it is. The finished files thus remain in place
        // for the launch and for the comparison below, but the journals' content is deleted.
        var obstacles = sound
            .Files.Keys.Select(file => Path.Combine(bot.DataFolder, IsJournal(file) ? file : $"{file}.draft"))
            .ToList();
        obstacles.ForEach(File.Delete);
        obstacles.ForEach(path => Directory.CreateDirectory(path));

        var hasBeenTold = false;
        // Holds the end of each frame until a write under way is over, so that its outcome does
        // not depend on the speed of the disk.
        bot.FrameEnded += () => SpinWait.SpinUntil(() => !Preferences.IsWriting);
        bot.IsExpectedError = line => line.Level == LogLevel.Error;
        bot.LogListener = line =>
            hasBeenTold |= line.Message.Contains("could not be saved", StringComparison.Ordinal);
        bot.Launch();
        bot.WaitForLevel();
        bot.WaitUntil(() => hasBeenTold);
        var before = bot.Holdings;
        bot.Run(Errand.Trade);
        bot.Wait(RetrySeconds);
        var after = bot.Holdings;
        bot.Expect(after != before, "to go on playing while nothing can be written");

        var now = FolderImage.Of(bot.DataFolder);
        // Looking a file up in the new image also fails if it has vanished. Journals are left out
        // because folders have taken their place.
        foreach (var (file, content) in sound.Files.Where(file => !IsJournal(file.Key)))
        {
            bot.Expect(now.Files[file].SequenceEqual(content), $"{file} to outlast the failed writes");
        }

        // Directory.Delete accepts only empty folders, so it throws if anything was put inside an
        // obstacle. Nothing is played afterwards: the save must be retried of its own accord
        // within RetrySeconds.
        obstacles.ForEach(Directory.Delete);
        bot.Wait(RetrySeconds);
        var stored = StoredSave.Progress(StoredSave.Read(FolderImage.Of(bot.DataFolder)));
        bot.Expect((int)stored["global/global-resources/gem/"] == after.Gems, "the save to catch up unasked");
        bot.Figures.Add($"played with writes to {obstacles.Count} files failing, and lost nothing");
    }

    private static bool IsJournal(string file) => Path.GetExtension(file) == ".jsonl";
}
