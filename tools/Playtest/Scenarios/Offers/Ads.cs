/*
 * Checks when ads appear by themselves and then that they can be requested. TakeABreak expects a
 * quiet start, then the banner, then a paid ad break; ComeBack takes that same running game out of
 * focus and back to meet the app-open ad. UseTestPanel needs a launch of its own, as a development
 * build, so the game quits first.
 */
using Fennox.Engine;
using Fennox.Engine.Input;
using Fennox.Engine.Scenes;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Services.Ads;
using Fennox.Services.Notifications;

namespace Fennox.Playtest.Scenarios;

/// <summary>Meets each ad that comes unasked, and then requests ads through the test panel.</summary>
internal sealed class Ads()
    : Scenario("ads", "wait for the banner and an ad break, and use the ad test panel")
{
    /// <summary>
    /// Serves as the quiet time at the start, as the limit for the banner after it, and, doubled,
    /// as the limit for the ad break.
    /// </summary>
    private const float QuietSeconds = 300f;

    private static bool IsBreakOffered => Stage.FindAll<DISWPFennoxView>().Any();

    public override void Play(Bot bot)
    {
        bot.SitsThroughAdBreaks = false;
        TakeABreak(bot);
        ComeBack(bot);
        bot.Quit();

        UseTestPanel(bot);
    }

    private static void TakeABreak(Bot bot)
    {
        bot.LaunchFrom(SavedGames.Taught);
        bot.DismissPanels();
        // True means that an ad came too early, so here the timeout is the wanted result.
        var isInterrupted = bot.TryWaitUntil(
            () => AdScreen.FullScreen is not null || AdScreen.Banner is not null,
            QuietSeconds
        );
        bot.Expect(!isInterrupted && !IsBreakOffered, "five minutes without ads");

        bot.WaitUntil(() => AdScreen.Banner is not null, QuietSeconds);
        bot.Milestone("banner");
        bot.Screenshot("banner");

        // Looks once a second and fails when waited reaches 2 * 300 = 600.
        for (var waited = 0; !IsBreakOffered; waited++)
        {
            bot.Expect(waited < 2 * QuietSeconds, "an ad break");
            bot.Wait(1f);
        }

        bot.Milestone("ad break");
        bot.Wait(0.5f);
        bot.Screenshot("ad-break");
        var money = bot.Money;
        bot.Click("Answers/Get button");
        bot.WatchAd();
        bot.Expect(bot.Money > money, "the break to be paid");
    }

    private static void ComeBack(Bot bot)
    {
        // Leaves as a player would, focus first and then the pause. The reminders are read
        // directly afterwards, so they must be on disk by then.
        GameLoop.SetFocus(false);
        GameLoop.SetPaused(true);
        var reminders = File.ReadAllText(Path.Combine(bot.DataFolder, NotificationStandIn.FileName));
        bot.Expect(reminders.Contains("while you were away"), "reminders to be left for the absent player");

        // The date moves while the game is paused, so on return it finds 11 minutes gone, and the
        // ad must follow within 2 seconds.
        bot.ShiftDate(TimeSpan.FromMinutes(11));
        GameLoop.SetFocus(true);
        GameLoop.SetPaused(false);
        bot.WaitUntil(() => AdScreen.FullScreen?.Format == AdFormat.AppOpen, 2f);
        bot.Wait(0.5f);
        bot.Screenshot("app-open");
        bot.WatchAd();
    }

    private static void UseTestPanel(Bot bot)
    {
        bot.Launch(asDevelopmentBuild: true);
        bot.Frames(2);
        bot.Press(Key.F3);
        bot.WaitForLevel();
        bot.Wait(5f);

        bot.Click("Show banner button");
        bot.WaitUntil(() => AdScreen.Banner is not null, 3f);
        bot.Click("Interstitial button");
        // The ad has to be watched to its end before the next button is clicked, and its
        // completion is what the panel's text is checked for below.
        bot.WatchAd();
        bot.Click("Rewarded button");
        bot.WatchAd();
        bot.Expect(Sight.ShowsText("ShowInterstitial.onComplete : True"));
        bot.Expect(Sight.ShowsText("ShowRewardedVideo.onComplete"));
        bot.Screenshot("test-panel");
        bot.Click("Hide banner button");
        bot.Expect(AdScreen.Banner is null);
    }
}
