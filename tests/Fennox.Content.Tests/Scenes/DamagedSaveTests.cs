/*
 * Harms the saved preferences between two runs of the game and checks what DamagedSaveNotice tells
 * the player. Each case starts level 1, lets it run, then passes its damage to Restart, so that
 * the next start reads the harmed file. The untouched case proves that the notice stays away when
 * nothing is wrong.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Tests.Scenes;

public class DamagedSaveTests : EngineTest
{
    private string Current => Path.Combine(DataFolder, "preferences.json");

    [Theory]
    [InlineData("scrambled", "Your latest save could not be read, so the one before it was loaded.")]
    [InlineData("removed", "Your latest save was missing, so the one before it was loaded.")]
    [InlineData("retyped", "Some of your progress could not be read, and the rest was kept.")]
    [InlineData("left alone", null)]
    public void The_player_is_told_on_screen_what_could_not_be_read(string harm, string? told)
    {
        StartLevel();
        // The later steps read and alter the saved file, so the game gets time to run before it is
        // restarted.
        Seconds(3f);
        Restart(() =>
        {
            switch (harm)
            {
                case "scrambled":
                    // The text breaks off inside a string, so the file as a whole is not valid
                    // JSON.
                    File.WriteAllText(Current, "{ \"save/0\": \"{\\\"gem\\\":");
                    break;
                case "removed":
                    File.Delete(Current);
                    break;
                case "retyped":
                    // The money of level 1 becomes a list, which no reader of an amount can take.
                    const string Money = "\\\"money\\\": ";
                    // The level's save is a JSON string inside the JSON file, hence the escaped
                    // quotes in the searched key. Only the digits after it are replaced:
                    // \"money\": 250 becomes \"money\": [1], which leaves the file valid and
                    // spoils one value.
                    var text = File.ReadAllText(Current);
                    var at = text.IndexOf(Money, StringComparison.Ordinal) + Money.Length;
                    var end = at;
                    while (char.IsAsciiDigit(text[end]))
                    {
                        end++;
                    }

                    // Without at least one digit there was no amount to replace, and the test
                    // stops here with the file's text as its message.
                    Assert.True(end > at, text);
                    File.WriteAllText(Current, $"{text[..at]}[1]{text[end..]}");
                    break;
            }
        });

        StartLevel();
        Seconds(1f);
        var notice = Stage.Find<DamagedSaveNotice>()!;
        Assert.Equal(told is not null, notice.HasTold);
        Assert.Equal(told is not null, notice._panel.IsActive);
        if (told is null)
        {
            return;
        }

        Assert.Contains(told, notice._findingsText.Text, StringComparison.Ordinal);
        // Failures logged while the harmed save was read are expected in this test, so they are
        // taken out of the log.
        Logged.RemoveAll(line => line.IsFailure);

        notice._okButton.Clicked.Raise();
        Seconds(1f);
        Assert.False(notice._panel.IsActive);
    }

    private void StartLevel()
    {
        FennoxGame.Install();
        Stage.Load(0);
        Until(() => LevelManager.HasInstance && LevelManager.GetActiveLevel() == 1 && !Stage.IsLoading);
    }
}
