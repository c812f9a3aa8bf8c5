using Fennox.Playtest.Driver;
using Fennox.Services;
using Fennox.Services.Ads;
using Fennox.Services.Analytics;
using Fennox.Services.Consent;
using Fennox.Services.Store;
using Orvella.Shell;

namespace Fennox.Playtest.Moves;

/// <summary>Dealing with the simulated ads, store and analytics.</summary>
internal static class PlatformMoves
{
    /// <summary>The ad layer gives its answer half a second after the ad has gone.</summary>
    private const float AnswerSeconds = 0.8f;

    extension(Bot bot)
    {
        /// <summary>The design events that have been sent, in this run and earlier ones.</summary>
        public IEnumerable<string> DesignEvents =>
            ((GameStatsStandIn)OutsideServices.GameStats)
                .Journal.Read("design")
                .Select(entry => $"{entry["name"]}");

        /// <summary>Starts the game, agrees to the consent form if it is shown, and waits for the level.</summary>
        public void LaunchAndConsent()
        {
            var consent = (ConsentStandIn)OutsideServices.Consent;
            bot.Launch();
            bot.WaitUntil(() => consent.Form is not null || Loader.IsDone, 60f);
            if (consent.Form is not null)
            {
                bot.Wait(0.5f);
                bot.Click("Accept button");
                bot.Expect(consent.Form is null, "the consent form to close");
            }

            bot.WaitForLevel();
        }

        /// <summary>Waits for a full-screen ad, and sits through it.</summary>
        public void WatchAd()
        {
            bot.WaitUntil(() => AdScreen.FullScreen is not null, 10f);
            bot.WaitUntil(() => AdScreen.FullScreen is null, 10f);
            bot.Wait(AnswerSeconds);
        }

        /// <summary>Waits for a full-screen ad, and closes it before its end.</summary>
        public void SkipAd()
        {
            bot.WaitUntil(() => AdScreen.FullScreen is not null, 10f);
            bot.Click("System/Ad/Close");
            bot.Expect(AdScreen.FullScreen is null);
            bot.Wait(AnswerSeconds);
        }

        public void AnswerStore(bool buys)
        {
            bot.WaitUntil(() => PurchaseDialog.Current is not null, 10f);
            bot.Wait(0.4f);
            bot.Click(buys ? "Answers/Confirm button" : "Answers/Cancel button");
            bot.Expect(PurchaseDialog.Current is null);
            bot.Wait(1f);
        }
    }
}
