/*
 * Follows saved preferences through restarts, damaged files, failed writes and a killed process.
 * Most tests change values through Preferences, make the write happen by a commit, a frame or a
 * pause, and then either restart and read again or open the folder with a separate PreferenceFile,
 * which sees only what reached the disk. The recovery tests depend on a save keeping the file
 * before it under the previous name.
 */
using System.Diagnostics;
using Fennox.Engine.Storage;

namespace Fennox.Engine.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    private string Current => Path.Combine(DataFolder, PreferenceFile.CurrentName);
    private string Previous => Path.Combine(DataFolder, PreferenceFile.PreviousName);
    private string Draft => Current + ".draft";

    [Fact]
    public void Values_survive_a_restart_unchanged_even_without_a_flush()
    {
        // A JSON reader may turn text of this shape into a date and change its form, so it must
        // come back character for character.
        Preferences.SetString("date", "2030-01-02T03:04:05+02:00");
        Preferences.SetString("text", "{\"木\": 1.0}\n");
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetFloat("whole", 3f);
        Preferences.SetFloat("tenth", 0.1f);
        Preferences.SetInt("deleted", 1);
        Preferences.Delete("deleted");

        Restart();

        Assert.Equal("2030-01-02T03:04:05+02:00", Preferences.GetString("date"));
        Assert.Equal("{\"木\": 1.0}\n", Preferences.GetString("text"));
        Assert.Equal(int.MinValue, Preferences.GetInt("int"));
        Assert.Equal((3f, 0.1f), (Preferences.GetFloat("whole"), Preferences.GetFloat("tenth")));
        // Asking for a number where text is stored gives the caller's default.
        Assert.Equal(7, Preferences.GetInt("text", 7));
        Assert.False(Preferences.HasKey("deleted"));

        Preferences.DeleteAll();
        Restart();
        Assert.Empty(Preferences.Keys);
    }

    [Fact]
    public void The_flushes_of_a_frame_make_one_write_at_its_end()
    {
        Preferences.SetInt("money", 1);
        Preferences.Flush();
        Preferences.SetInt("logs", 2);
        Preferences.Flush();
        Assert.False(File.Exists(Current));

        Frames();
        Preferences.FinishWriting();

        Assert.Equal(2, new PreferenceFile(DataFolder).Read().Count);
        // A second write would have moved the first file to the previous name, so its absence
        // shows that there was one write.
        Assert.False(File.Exists(Previous));
    }

    [Fact]
    public void A_pause_returns_only_when_the_changes_are_on_disk()
    {
        Preferences.SetInt("money", 5);
        GameLoop.SetPaused(true);

        // No call waits for the writer here, so the value is on disk only if the pause itself
        // waited.
        Assert.Equal(5L, new PreferenceFile(DataFolder).Read()["money"]);
    }

    /// <summary>
    /// The cases include a cut object, a whole object with a brace too many, and valid JSON of the
    /// wrong shape, such as a list where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"money\": 2")]
    [InlineData("{ \"money\": 2 } }")]
    [InlineData("{ \"money\": [2] }")]
    [InlineData("[]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_used(string damage)
    {
        Save("money", 1);
        // The second save leaves 2 in the current file and 1 in the previous one.
        Save("money", 2);

        Restart(() => File.WriteAllText(Current, damage));
        Assert.Equal(1, Preferences.GetInt("money"));
        Save("money", 3);
        Restart(() => File.WriteAllText(Current, "again"));

        // Still 1, not 3: the damaged file was set aside rather than kept as the previous one, so
        // the save of 3 left the good copy alone.
        Assert.Equal(1, Preferences.GetInt("money"));
        Assert.Equal(2, ExpectError("is damaged"));
        Assert.Equal(
            [damage, "again"],
            Directory.GetFiles(DataFolder, "*damaged*").Order().Select(File.ReadAllText)
        );
    }

    [Fact]
    public void A_missing_file_is_reported_and_the_previous_one_used()
    {
        Save("money", 1);
        Save("money", 2);

        Restart(() => File.Delete(Current));

        Assert.Equal(1, Preferences.GetInt("money"));
        ExpectError("is missing");
    }

    [Fact]
    public void A_failed_write_is_logged_spares_the_old_file_and_is_tried_again()
    {
        Save("money", 1);
        // A folder in the draft's place makes each write fail until it is deleted.
        Directory.CreateDirectory(Draft);

        Save("money", 2);
        Seconds(1f);
        Preferences.FinishWriting();
        Seconds(2.5f);
        Preferences.FinishWriting();
        // The failure is reported once, although the game runs on for 3.5 seconds with the change
        // still unsaved.
        Assert.Equal(1, ExpectError("could not be saved"));
        Assert.Equal(1L, new PreferenceFile(DataFolder).Read()["money"]);

        Directory.Delete(Draft);
        // Nothing is set or committed after the obstacle goes, so only a retry of its own can
        // bring the 2 to disk.
        Seconds(2.5f);
        Preferences.FinishWriting();
        Assert.Equal(2L, new PreferenceFile(DataFolder).Read()["money"]);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(9)]
    public void A_process_killed_while_writing_leaves_a_whole_save(int roundsBeforeKill)
    {
        // Runs this test assembly as a program, which starts EndlessSaver on the same data folder.
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, DataFolder])
        {
            RedirectStandardOutput = true,
        };
        using (var saver = Process.Start(start)!)
        {
            for (var round = 0; round < roundsBeforeKill; round++)
            {
                // The saver prints a round only after committing it, so each line read stands for
                // a finished save.
                saver.StandardOutput.ReadLine();
            }

            // Waiting for the draft to appear aims the kill at a moment when a write is under way.
            var isWriting = SpinWait.SpinUntil(() => File.Exists(Draft), TimeSpan.FromSeconds(10));
            saver.Kill();
            saver.WaitForExit();
            Assert.True(isWriting);
        }

        // The saver may have got further than the lines read, so the round on disk can be higher.
        // Its payload must match: round 2, for example, goes with a million times 'c'. A mismatch
        // would mean a mix of two saves.
        var savedRound = Preferences.GetInt("round");
        Assert.True(savedRound >= roundsBeforeKill);
        Assert.Equal(EndlessSaver.PayloadOf(savedRound), Preferences.GetString("payload"));
        Assert.Empty(Directory.GetFiles(DataFolder, "*damaged*"));

        // A draft left behind by the killed process must not block the next save. The default of
        // -1 tells a stored 0 from a missing entry.
        Save("round", 0);
        Restart();
        Assert.Equal(0, Preferences.GetInt("round", -1));
    }

    private static void Save(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.CommitNow();
    }
}
