/*
 * Lets a SensiblePlayer take turns while a Diary measures time and collects pacing faults. By
 * default the opening is played twice, by the given bot and by a twin, and the two saves must
 * agree line by line; a full run goes through all levels once instead. Both ways start with Begin
 * and end with Quit, which closes the game and returns its save as text.
 */
using System.Security.Cryptography;
using System.Text;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Input;
using Fennox.Engine.Storage;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Pacing;
using SaveSystem.Internal;

namespace Fennox.Playtest.Scenarios;

/// <summary>Plays the game from an empty data folder as a sensible player would, and holds it to its pacing.</summary>
internal sealed class Campaign()
    : Scenario(
        "campaign",
        "play the first minutes twice and compare the saves; with --full, all three levels"
    )
{
    private const float OpeningSeconds = 240f;

    public override void Play(Bot bot)
    {
        if (bot.Options.IsFull)
        {
            PlayThrough(bot);
            return;
        }

        var first = PlayOpening(bot).Split('\n');
        // The twin keeps the other options, so the same play is expected of it. It runs without a
        // window and is not given the first bot's data folder, whose save would spoil a start from
        // nothing.
        using var twin = new Bot(
            bot.Options with
            {
                HasWindow = false,
                Launch = bot.Options.Launch with { DataFolder = null },
            }
        );
        var second = PlayOpening(twin).Split('\n');
        bot.Expect(
            first.SequenceEqual(second),
            $"the same save twice, but they differ in {first.Zip(second).FirstOrDefault(lines => lines.First != lines.Second)}"
        );
    }

    private static void PlayThrough(Bot bot)
    {
        using var diary = Begin(bot);
        foreach (var level in LevelPlan.All)
        {
            // The game begins in the first level, so only the later ones need a journey.
            if (level.Number > 1)
            {
                bot.TravelTo(level);
            }

            diary.Open(level);
            var player = new SensiblePlayer(bot);
            while (!player.HasFinishedLevel)
            {
                // Checked before each turn, so a player who gets stuck ends the run with a failure
                // instead of looping for ever.
                bot.Expect(diary.LevelSeconds < Diary.LongestLevel, $"{level.Name} to be finished in time");
                player.TakeTurn();
            }

            diary.FinishLevel();
        }

        // Quit has to run here, since the save is read only after the game has closed. Twelve hex
        // digits, the first six bytes of the hash, are enough to compare two runs by eye.
        bot.Figures.Add(
            $"final save {Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Quit(bot))))[..12]}"
        );
        bot.Expect(diary.Faults.Count == 0, $"good pacing, but\n{string.Join('\n', diary.Faults)}");
    }

    private static string PlayOpening(Bot bot)
    {
        using var diary = Begin(bot);
        diary.Open(LevelPlan.All[0]);
        var player = new SensiblePlayer(bot);
        // The clock is looked at between turns only, so the last turn may run past the 240
        // seconds.
        while (diary.LevelSeconds < OpeningSeconds)
        {
            player.TakeTurn();
        }

        bot.Expect(diary.Faults.Count == 0, $"good pacing, but\n{string.Join('\n', diary.Faults)}");
        return Quit(bot);
    }

    private static Diary Begin(Bot bot)
    {
        // The diary and the handler are attached before the launch, so they are in place from the
        // start of play.
        var diary = new Diary(bot);
        bot.SecondPassed += DeclineNoAdsOffer;
        bot.Launch();
        bot.WaitForLevel();
        return diary;
    }

    /// <summary>It follows an ad break, and so may come in the middle of any move.</summary>
    private static void DeclineNoAdsOffer()
    {
        // The button is clicked only when it can be reached, so an offer that is still covered is
        // left for a later second.
        if (Sight.ControlsAt("Answers/Later button").FirstOrDefault(Sight.CanReach) is { } later)
        {
            InputFeed.Click(Sight.CentreOf(later));
        }
    }

    /// <summary>Closes the game, and reads what it has saved.</summary>
    private static string Quit(Bot bot)
    {
        // The game is closed first, so that what is read is what it leaves behind.
        bot.Quit();
        // One database is shared and each level has its own, so three levels give global, level-1,
        // level-2 and level-3, in a fixed order that makes two saves comparable.
        string[] databases = ["global", .. LevelPlan.All.Select(level => $"level-{level.Number}")];
        var save = string.Join(
            '\n',
            databases.Select(InternalSaveHandler.GetDatabasePath).Select(path => Preferences.GetString(path))
        );
        // Two empty saves would also be equal. This makes sure that there is something to compare.
        bot.Expect(
            save.Contains(UnlockIds.Workshop, StringComparison.Ordinal),
            "a save that holds the workshop"
        );
        return save;
    }
}
