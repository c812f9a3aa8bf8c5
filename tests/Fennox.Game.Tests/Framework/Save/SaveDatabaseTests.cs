/*
 * Covers the save databases from upload to stored text and back, including damaged and partly
 * readable saves. Most tests either upload and then read the text in Preferences, or use Restart
 * to plant a text and then read it through SaveManager. Unreadable text is expected to be reported
 * and copied under a numbered ".unreadable" key, so that it is not lost when the database is
 * written again.
 */
using Fennox.Engine.Storage;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class SaveDatabaseTests : GameTest
{
    [Fact]
    public void Values_are_stored_as_indented_json_in_the_order_they_first_came()
    {
        SaveManager.Upload("flag", false, 1);
        SaveManager.Upload("place", new SaveableVector(1f, 0.2f, 3f), 1);
        SaveManager.Upload("kind", SubsystemType.ToolsUpgrade, 1);
        SaveManager.Upload("bytes", new byte[] { 1, 2, 3 }, 1);
        SaveManager.Upload("tiles", new Dictionary<int, int[]> { [7] = [4], [8] = [] }, 1);
        // The second upload of "flag" replaces its value but keeps its place at the top. The
        // expected text also fixes the formats: the enum as its number, the bytes as Base64 and
        // the integer keys as strings.
        SaveManager.Upload("flag", true, 1);
        SaveManager.ForceSave();

        Assert.Equal(
            """
            {
              "flag": true,
              "place": {
                "X": 1.0,
                "Y": 0.2,
                "Z": 3.0
              },
              "kind": 4,
              "bytes": "AQID",
              "tiles": {
                "7": [
                  4
                ],
                "8": []
              }
            }
            """,
            Preferences.GetString("zeb4-velmor-fennox-save-data/1")
        );
    }

    [Fact]
    public void Values_come_back_after_a_restart_as_they_were_when_uploaded()
    {
        // A JSON reader that turns such text into a date could give it back in another form, so it
        // has to return character for character.
        const string looksLikeADate = "2030-03-04T12:00:00+02:00";
        var counts = new List<int> { 1, 2 };
        SaveManager.Upload("counts", counts);
        SaveManager.Upload("name", looksLikeADate);
        SaveManager.Upload("ticks", long.MaxValue);
        SaveManager.Upload("bytes", new byte[] { 0, 255 });
        SaveManager.Upload("place", new SaveableVector(0.1f, -2f, 1e-7f));
        // The list changes after its upload, and the stored value must not follow. No ForceSave
        // comes before the restart, so the values also have to be written as the old session ends.
        counts.Add(3);
        Restart();

        Assert.Equal([1, 2], SaveManager.Download<List<int>>("counts"));
        Assert.Equal(looksLikeADate, SaveManager.Download<string>("name"));
        Assert.Equal(long.MaxValue, SaveManager.Download<long>("ticks"));
        Assert.Equal([0, 255], SaveManager.Download<byte[]>("bytes"));
        Assert.Equal(new SaveableVector(0.1f, -2f, 1e-7f), SaveManager.Download<SaveableVector>("place"));
    }

    [Fact]
    public void Missing_and_null_members_read_as_not_found()
    {
        Restart(() => Preferences.SetString(DatabaseKey(0), """{ "list": null, "zero": 0 }"""));

        // A null member counts as missing, while a stored 0 counts as found. The returned flag is
        // what tells the two apart, since the default for int is 0 as well.
        Assert.False(SaveManager.TryDownload<List<int>>("list", out _));
        Assert.False(SaveManager.TryDownload<int>("missing", out _));
        Assert.True(SaveManager.TryDownload<int>("zero", out _));
    }

    [Theory]
    [InlineData("  ", 1, "a key that is null or whitespace. Key[  ]")]
    [InlineData("money", null, "a null object for database key money")]
    public void A_refused_upload_leaves_the_database_clean(string key, object? value, string error)
    {
        // A refused upload must not mark the database as changed, otherwise ForceSave would write
        // it and the stored text would no longer be empty.
        SaveManager.Upload(key, value, 1);
        SaveManager.ForceSave();

        ExpectError(error);
        Assert.Empty(StoredText(1));
    }

    /// <summary>
    /// The cases are a text that breaks off, an array where an object is due, a second document
    /// after the first, and something that is no JSON at all.
    /// </summary>
    [Theory]
    [InlineData("""{ "money": 5""")]
    [InlineData("[1, 2]")]
    [InlineData("{} {}")]
    [InlineData("rubbish")]
    public void A_damaged_database_opens_empty_and_its_text_is_kept(string damaged)
    {
        SaveManager.Upload("money", 9, 2);
        Restart(() => Preferences.SetString(DatabaseKey(1), damaged));

        ExpectError("is damaged");
        Assert.Equal(0, SaveManager.Download<int>("money", 1));
        Assert.Equal(9, SaveManager.Download<int>("money", 2));

        // The upload makes database 1 dirty, so the restart writes it before the callback plants
        // the second damaged text. That text must get the next number, 2, and leave the first copy
        // as it was.
        SaveManager.Upload("money", 1, 1);
        Restart(() => Preferences.SetString(DatabaseKey(1), "damaged again"));

        ExpectError("is damaged");
        Assert.Equal(damaged, Preferences.GetString(DatabaseKey(1) + ".unreadable-1"));
        Assert.Equal("damaged again", Preferences.GetString(DatabaseKey(1) + ".unreadable-2"));
    }

    /// <summary>
    /// The cases are a text, a number above the int limit of 2147483647, a null, which int cannot
    /// hold, and an array. In each one the neighbouring "gems" must still be readable.
    /// </summary>
    [Theory]
    [InlineData("\"plenty\"")]
    [InlineData("99999999999")]
    [InlineData("null")]
    [InlineData("[]")]
    public void A_member_of_the_wrong_type_reads_as_absent_and_is_kept(string json)
    {
        Restart(() => Preferences.SetString(DatabaseKey(0), $$"""{ "money": {{json}}, "gems": 3 }"""));

        Assert.False(SaveManager.TryDownload<int>("money", out _));
        Assert.Equal(3, SaveManager.Download<int>("gems"));
        ExpectError("Saved value [money]");
        Assert.Contains(json, Preferences.GetString(DatabaseKey(0) + ".unreadable-1"));
    }

    [Fact]
    public void A_wrong_type_inside_a_value_costs_only_its_own_entry_or_list_item()
    {
        const string Stored = """
            {
              "purse": { "gem": "plenty", "star": 3, "xp": [1], "money": 7 },
              "places": [{ "X": 1, "Y": 0, "Z": 0 }, { "X": 2, "Y": "high", "Z": 0 }, 5, { "X": 4, "Y": 0, "Z": 0 }],
              "place": { "X": 2, "Y": "high", "Z": 0 }
            }
            """;
        Restart(() => Preferences.SetString(DatabaseKey(0), Stored));

        // From "purse" the text and the array are dropped, which leaves star and money. From
        // "places" the second item goes for its unreadable Y and the third for being a bare
        // number, which leaves the X values 1 and 4. The two errors are one report per value, not
        // one per dropped entry.
        Assert.Equal(
            new() { ["star"] = 3, ["money"] = 7 },
            SaveManager.Download<Dictionary<string, int>>("purse")
        );
        Assert.Equal([1f, 4f], SaveManager.Download<SaveableVector[]>("places")!.Select(place => place.X));
        Assert.Equal(2, ExpectError("is read in part"));
        // A WholePosition is taken completely or not at all, so one bad coordinate makes the whole
        // value absent.
        Assert.False(SaveManager.TryDownload<PositionSaver.WholePosition>("place", out _));
        ExpectError("is ignored");
        Assert.Contains("plenty", Preferences.GetString(DatabaseKey(0) + ".unreadable-1"));
    }

    [Fact]
    public void A_number_in_the_place_of_a_database_is_reported_and_kept()
    {
        // The entry is stored as an integer rather than a string, so reading it needs more than
        // GetString. The kept copy is its text form.
        Restart(() => Preferences.SetInt(DatabaseKey(1), 42));

        ExpectError("is damaged");
        Assert.Equal("42", Preferences.GetString(DatabaseKey(1) + ".unreadable-1"));
    }

    [Fact]
    public void After_a_clear_memory_still_answers_and_only_changed_databases_come_back()
    {
        SaveManager.Upload("money", 1, 1);
        SaveManager.Upload("money", 2, 2);
        SaveManager.ForceSave();

        SaveManager.ClearSaveData();
        // Deleting a key that was never there still marks database 2 as changed, so the next save
        // writes all that memory holds for it. Database 1 is untouched after the clear, so it
        // answers from memory but stays empty in storage.
        SaveManager.Delete("never stored", 2);
        SaveManager.ForceSave();

        Assert.Equal(1, SaveManager.Download<int>("money", 1));
        Assert.Empty(StoredText(1));
        Assert.Contains("money", StoredText(2));
    }

    [Fact]
    public void Leftovers_are_wiped_on_the_first_run_only()
    {
        // One leftover lies in Preferences and one in a data file, because a fresh install has to
        // wipe both. The "firstRun" entry is written afterwards and makes the second detection
        // leave the save alone.
        Preferences.SetInt("leftover", 1);
        DataFiles.WriteText(DatabaseKey(1), "leftover");
        DetectFreshInstall();

        Assert.False(Preferences.HasKey("leftover"));
        Assert.False(DataFiles.Exists(DatabaseKey(1)));
        Assert.Equal(1, Preferences.GetInt("firstRun"));

        SaveManager.Upload("money", 5);
        Restart();
        DetectFreshInstall();

        Assert.Contains("money", StoredText());
    }

    private static void DetectFreshInstall() =>
        Build(root =>
            root.Add(new FreshInstallDetector { _databaseIds = new() { _databaseIds = ["0", "1"] } })
        );
}
