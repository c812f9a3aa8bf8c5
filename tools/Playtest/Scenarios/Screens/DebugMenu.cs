/*
 * Works through the debug menu page by page in one game, changing something by click or text and
 * checking the effect on the game or on the page. Play fixes the order: FilterEvents relies on
 * events left by the level start and by RequestAds, and Clear comes last because it wipes the
 * progress. Inspect is the shared step that photographs a page and fails on layout faults.
 */
using Fennox.DevTools;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Services.Ads;

namespace Fennox.Playtest.Scenarios;

/// <summary>Works the debug menu's controls by clicking and typing, and sees what each does to the game.</summary>
internal sealed partial class DebugMenu()
    : Scenario("debug-menu", "use every page of the debug menu, reload and clear")
{
    public override void Play(Bot bot)
    {
        // Written before the launch, so that the game starts with the menu's key in its settings.
        bot.WriteSettings(new() { DebugMenuKey = DebugMoves.Key });
        bot.LaunchFrom(SavedGames.Taught);
        bot.TypeName("Woody");
        bot.Expect(!Sight.ShowsText("Debug menu"), "an ordinary name to open nothing");

        ChangeMoney(bot);
        ChangeSpeed(bot);
        RequestAds(bot);
        ReadAnError(bot);
        FilterEvents(bot);
        Jump(bot);
        Reload(bot);
        Clear(bot);
    }

    private static void Inspect(Bot bot, string name)
    {
        bot.Wait(0.6f);
        bot.Screenshot(name);
        var faults = Sight.LayoutFaults(Stage.FindAll<DebugMenuEasterEgg>().Single().SceneObject).ToList();
        bot.Expect(faults.Count == 0, $"a clean page, but {string.Join('\n', faults)}");
    }

    private static void ChangeMoney(Bot bot)
    {
        bot.OpenDebugPage("Resources");
        var row = Stage.FindAll<Debug_UI_ResourceView>().First();
        // The buttons are told apart only by their order in the row: add, remove, zero.
        var buttons = row.SceneObject.GetAllInChildren<Button>().ToArray();
        var (add, remove, zero) = (buttons[0], buttons[1], buttons[2]);

        // Each row builds on the sum left by the one before: 0 + 700 = 700, less 50 is 650, "many"
        // is no number and changes nothing, zero ignores the typed 1, and 77 is added to nothing.
        // The save must therefore start without money.
        foreach (
            var (typed, button, money) in new[]
            {
                ("700", add, 700),
                ("50", remove, 650),
                ("many", add, 650),
                ("1", zero, 0),
                ("77", add, 77),
            }
        )
        {
            bot.TypeInto(row._amountInput, typed);
            bot.Click(button);
            bot.Expect(bot.Money == money, $"{money} money after \"{typed}\", not {bot.Money}");
        }

        Inspect(bot, "resources");
    }

    private static void ChangeSpeed(Bot bot)
    {
        bot.OpenDebugPage("Main");
        bot.Click("+1 button");
        bot.Expect(Clock.TimeScale == 2f);

        var field = (InputField)Sight.ControlsAt("Time scale/Input").Single();
        // Text that is no number keeps the scale of 2, while 0 is accepted and freezes the game.
        foreach (var (typed, scale) in new[] { ("fast", 2f), ("0", 0f) })
        {
            bot.TypeInto(field, typed);
            bot.Expect(Clock.TimeScale == scale, $"a time scale of {scale} after \"{typed}\"");
        }

        // A tester who has frozen the game must be able to get back in and thaw it.
        bot.DismissPanels();
        bot.OpenDebugPage("Main");
        bot.TypeInto(field, "1");
        bot.Expect(Clock.TimeScale == 1f);

        Inspect(bot, "main");
        // Either reading passes, as the measured rate may fall just short of 60.
        bot.Expect(Sight.ShowsText("FPS: 60") || Sight.ShowsText("FPS: 59"), "the frame rate");
        bot.Expect(Sight.ShowsText("Level Time: 00:00:"), "the level's time");
    }

    private static void RequestAds(Bot bot)
    {
        RequestVideo(bot);
        bot.SkipAd();
        bot.Expect(Sight.ShowsText("Rewarded Ad: Failed"));
        RequestVideo(bot);
        bot.Wait(1.5f);
        bot.Screenshot("rewarded");
        bot.WatchAd();
        bot.Expect(Sight.ShowsText("Rewarded Ad: Success"));
        Inspect(bot, "ads");
        bot.Click("Load button");

        bot.OpenDebugPage("Main");
        bot.Click("Interstitials/Toggle");
        bot.Expect(!FennoxInterstitialsManager.Instance.InterstitialsEnabled);
        bot.Click("Ad boards/Toggle");
        bot.Expect(AdBoardAdsManager.Instance.IsEnabled != Stage.FindAll<AdBoardAd>().Any());
        bot.Click("Rewarded videos/Toggle");

        // Rewarded videos have just been switched off, so the same button must now give the reward
        // with no full-screen ad opening.
        bot.OpenDebugPage("Ads");
        bot.Click("Show button");
        bot.Expect(
            AdScreen.FullScreen is null && Sight.ShowsText("Rewarded Ad: Success"),
            "a reward with no video"
        );
    }

    /// <summary>The page's request names no placement, which the ad layer reports as an error before it plays.</summary>
    private static void RequestVideo(Bot bot)
    {
        // Assigning replaces the earlier predicate, so each step that provokes an error sets its
        // own before doing so.
        bot.IsExpectedError = line => line.Message.EndsWith("placement is unknown.");
        bot.OpenDebugPage("Ads");
        bot.Click("Show button");
        // The card is closed only if it came up, as the click would otherwise have nothing to hit.
        if (Sight.ShowsText("placement is unknown."))
        {
            bot.Click("Error/Card/Close");
        }
    }

    private static void ReadAnError(Bot bot)
    {
        const string Complaint = "The saw has hit a nail.";

        bot.IsExpectedError = line => line.Message == Complaint;
        Log.Error(Complaint);
        bot.WaitUntil(() => Sight.ShowsText(Complaint), 1f);
        bot.Screenshot("error");
        bot.Click("Error/Card/Close");
        // The text must be gone from the screen here, so that finding it again below proves it
        // came from the log page.
        bot.Expect(!Sight.ShowsText(Complaint));

        bot.OpenDebugPage("Log");
        bot.Click("Load button");
        bot.WaitUntil(() => Sight.ShowsText(Complaint));
        Inspect(bot, "log");
        // The filter is a toggle: the first click hides errors and the second brings them back.
        bot.Click("Filters/Error");
        bot.Expect(!Sight.ShowsText(Complaint), "the filter to hide errors");
        bot.Click("Filters/Error");
        bot.Expect(Sight.ShowsText(Complaint), "the filter to show errors again");
        bot.Click("Clear button");
        bot.Expect(!Sight.ShowsText(Complaint), "an empty log");
    }

    private static void FilterEvents(Bot bot)
    {
        bot.OpenDebugPage("Events");
        bot.Expect(Sight.ShowsText(":Level-Started"));
        Inspect(bot, "events");
        bot.Click("Level-Started button");
        // The second half guards against a filter that hides everything; it needs a rewarded ad to
        // have been shown earlier in the run.
        bot.Expect(
            !Sight.ShowsText(":Level-Started") && Sight.ShowsText(":Rewarded-Ad-Shown"),
            "one category to go"
        );
    }

    private static void Jump(Bot bot)
    {
        // Goes up to level 3 and then back to 1, so that jumps are tried both ways and the steps
        // that follow start in the first level.
        foreach (var level in (int[])[3, 1])
        {
            bot.OpenDebugPage("Levels");
            Inspect(bot, "levels");
            bot.Expect(Sight.ShowsText($"Area {ForestManager.DataBaseId}"));
            // Levels count from 1 and buttons from 0, so level 3 is the button at index 2.
            bot.Click(Sight.ControlsAt("Jump button").ElementAt(level - 1));
            // Both conditions are needed, since the new id alone does not show that loading is
            // over.
            bot.WaitUntil(() => ForestManager.DataBaseId == level && !Stage.IsLoading);
            bot.WaitForLevel();
        }
    }
}
