/*
 * Follows the autosave from a changed value to the stored text by letting time run and reading
 * what was written. The handler added in the constructor raises _saves whenever a save collects
 * its data, so the counter tells how many saves took place.
 */
using Fennox.Engine;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class AutosaveTests : GameTest
{
    private int _saves;

    public AutosaveTests() => SaveManager.OnUpload += () => SaveManager.Upload("saves", ++_saves);

    [Fact]
    public void One_change_causes_one_save_even_while_game_time_stands_still()
    {
        GamePauser.SetPause(true);
        Seconds(3f);
        Assert.Equal(0, _saves);

        SaveManager.Upload("money", 5);
        Seconds(1.1f);
        Assert.Contains("\"money\": 5", StoredText());

        // The counter handler uploads a new value during the save itself. That must not count as a
        // fresh change, or saves would follow one another without end.
        Seconds(3f);
        Assert.Equal(1, _saves);
    }

    [Fact]
    public void Delete_alone_does_not_trigger_an_autosave_but_a_pause_writes_it()
    {
        SaveManager.Upload("money", 5);
        SaveManager.ForceSave();

        SaveManager.Delete("money");
        Seconds(3f);
        Assert.Contains("money", StoredText());

        GameLoop.SetPaused(true);
        Assert.DoesNotContain("money", StoredText());
    }

    [Fact]
    public void A_failing_component_stops_neither_the_others_nor_later_autosaves()
    {
        SaveManager.OnUpload += Fail;
        // This handler stands behind the failing one, so it runs only if the exception is caught
        // for each handler separately. The counter comes first, which makes the value 2 in the
        // second round.
        SaveManager.OnUpload += () => SaveManager.Upload("after", _saves);

        for (var round = 0; round < 2; round++)
        {
            SaveManager.MarkDirty();
            Seconds(1.1f);
        }

        Assert.Equal(2, ExpectError("broken saver"));
        Assert.Contains("\"after\": 2", StoredText());
        SaveManager.OnUpload -= Fail;

        static void Fail() => throw new InvalidOperationException("broken saver");
    }
}
