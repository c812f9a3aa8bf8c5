/*
 * Plays the offers tied to a place, a purchase, an absence or a level: the garden stash, the
 * strong worker, the ad break, offline earnings, the gate and the later levels. Play calls these
 * steps in turn, and the early ones share one running game, so money steps and cooldowns carry
 * over from one to the next. OpenAreaForVideo and VisitLaterLevels quit and launch from saves of
 * their own. Most checks read the money or gems first, act through the bot, and compare the
 * amounts afterwards.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Progression;
using Fennox.Services.Ads;
using Fennox.Workers;

namespace Fennox.Playtest.Scenarios;

// The videos and ads that do not come by the scheduler's turn.
internal sealed partial class RewardedOffers
{
    /// <summary>
    /// Null when no pickup is active, so comparing it with a kind is then simply false.
    /// </summary>
    private static RVType? KindOnOffer => RVsManager.Instance.ActivePickupHolder.ActivePickup?.Info.Type;

    private static void TakeStash(Bot bot)
    {
        var stash = Stage.FindAll<RewardedAdPickupController_ZoneBased>().Single()._pickup;
        bot.GoTo(GreenValley.Plan.Yard.Garden.At(-2f));
        bot.Expect(!Sight.ShowsText("to open this gate"), "no gate card over the yard");
        // Being active is not enough: a stash at a Z of zero or more does not count as lying in
        // the garden, and the wait goes on.
        bot.WaitUntil(() => stash.IsActive && stash.Transform.Position.Z < 0f, 400f, "a stash in the garden");
        bot.Wait(0.6f);
        bot.Screenshot("stash");

        var money = bot.Money;
        bot.TakePickup(stash);
        // Index 2 relies on two money rewards having been taken earlier in the run, one by TakeAll
        // and one by TakeSideMoney.
        bot.Expect(bot.Money == money + OfferTable.MoneySteps[2], "the stash to pay the third step");
        bot.DeclinesPickups = true;
    }

    private static void HireStrongWorker(Bot bot)
    {
        var visit = Stage.FindAll<SuperAssistantPlace>().Single();
        bot.GoTo(Site.PlayerStart);
        // Waits for any current visit to end first, so that the next one is met at its start and
        // not just before it leaves.
        bot.WaitUntil(() => !visit._triggerVisual.IsActive, 60f);
        bot.WaitUntil(() => visit._triggerVisual.IsActive, 400f, "the strong worker to drop in");
        bot.GoTo(visit._triggerVisual.Transform.Position);
        if (!bot.TryWaitUntil(() => Sight.ControlsAt("Body/Hire").Any(), 2f))
        {
            // A panel that comes up in its own time, such as the no-ads offer, keeps the hiring panel waiting.
            bot.DismissPanels();
            // Walking off and back enters the trigger anew, now that the other panel is out of the
            // way.
            bot.GoTo(Site.PlayerStart);
            bot.GoTo(visit._triggerVisual.Transform.Position);
        }

        bot.WaitUntil(() => Sight.ControlsAt("Body/Hire").Any(), 5f);
        bot.Wait(0.5f);
        bot.Click("Body/Hire");
        bot.WatchAd();

        var timer = Stage.FindAll<SuperAssistant_TimerDisplay>().Single()._timerDisplay;
        bot.Expect(
            visit._assistant.SceneObject.IsActive && timer.IsActive && timer.Parent?.Name == "Boosts",
            "a hired worker among the boosts"
        );
        bot.Screenshot("strong-worker");
        bot.Milestone("strong worker");
    }

    private static void MeetInterstitial(Bot bot)
    {
        bot.Expect(AdScreen.Banner is not null, "a banner by now");
        // Counts boards with at least two impressions, so a board that has shown a single ad does
        // not pass.
        bot.Expect(
            Stage.FindAll<AdSurface>().Count(board => board.Impressions > 1) == 2,
            "both ad boards to play"
        );

        var gems = ForestManager.Instance.GetResource(ResourceType.Gem)!;
        bot.GoTo(Site.PlayerStart);
        // Outlasts the cooldown by a second, so that the purchase below is free to set off an ad
        // break.
        bot.Wait(AdBreaks.Cooldown + 1f);
        bot.DismissPanels();
        bot.Expect(bot.PayFor(UnlockIds.SecondLine));
        // Read after paying and before the break pays out. The wait below asks for an exact sum,
        // so gems from elsewhere in between would make it time out.
        var before = gems.Amount;
        bot.Wait(1.5f);
        bot.Expect(Sight.ShowsText("Ad in 1"), "a warning");
        bot.Screenshot("ad-warning");
        bot.WaitUntil(() => gems.Amount == before + AdBreaks.RewardInGems, 5f, "the break to be paid");
        bot.Milestone("interstitial");

        bot.Wait(3f);
        bot.DismissPanels();
        // A second purchase a few seconds after the break; the check needs the cooldown to be
        // longer than the waits around it.
        bot.Expect(bot.PayFor(UnlockIds.ThirdLine));
        bot.Wait(1f);
        bot.Expect(!Sight.ShowsText("Ad in"), "no second interstitial so soon");
    }

    private static void DoubleOfflineEarnings(Bot bot)
    {
        var money = bot.Money;
        bot.StayAway(TimeSpan.FromHours(2));
        var earned = Stage.FindAll<OfflineReward_Canvas>().Single()._buttonAmountText.Text;
        bot.Click("Double");
        bot.WatchAd();
        bot.Wait(3f);
        // Keeping only the digits turns a text such as "+1,250" into 1250, so a gain of 2500 is
        // expected. The amount must therefore be written out in full on the button.
        bot.Expect(
            bot.Money - money == 2 * int.Parse(earned.Where(char.IsDigit).ToArray()),
            $"twice {earned}, not {bot.Money - money}"
        );
    }

    private static void VisitLaterLevels(Bot bot)
    {
        // Starts from the second plan, as the first level is played by the rest of the scenario.
        // Each level gets a fresh launch, so its money steps begin again at index 0, multiplied by
        // the level's price scale: a scale of 3 triples the first step.
        foreach (var plan in LevelPlan.All[1..])
        {
            bot.Quit();
            bot.LaunchFrom(Save.InLevel(plan.Number));
            bot.DismissPanels();
            var money = bot.Money;
            var pickup = RunShortOfMoney(bot);
            bot.Screenshot($"level-{plan.Number}");
            bot.TakePickup(pickup);
            bot.Expect(
                bot.Money == money + (OfferTable.MoneySteps[0] * plan.PriceScale),
                "the level's own first step"
            );

            bot.Mount();
            TakeAll(bot, RVType.Grinder);
            bot.DeclinesPickups = true;
            ReachQuarry(bot);
        }
    }

    private static RewardedAdPickupBase RunShortOfMoney(Bot bot)
    {
        // Money has had its turn once the first pickup has gone.
        var first = bot.WaitForPickup();
        bot.WaitUntil(() => !first.IsActive);
        // Standing at an open slot that the save cannot pay for is what should make cash the next
        // offer.
        bot.GoTo(bot.OpenSlots.First().Collector.Transform.Position);
        bot.Wait(1.5f);
        bot.Expect(KindOnOffer == RVType.Money, "cash to be offered at a slot that cannot be paid");
        return bot.WaitForPickup();
    }

    private static void ReachQuarry(Bot bot)
    {
        var quarry = Stage.FindAll<RVCondition_Drill>().Single().Transform.Position;
        // Whether the spot was reached is not checked here; the kind on offer decides the outcome.
        bot.TryMowTo(quarry + new Vector3(-2.3f, 0f, -1f), 40f);
        bot.Expect(KindOnOffer == RVType.Drill, $"a drill to be offered at the rocks, not {KindOnOffer}");
    }

    private static void OpenAreaForVideo(Bot bot)
    {
        bot.Quit();
        bot.LaunchFrom(Save.InLevel(1).WithUpgrade("tools-upgrades", Upgrades.SawId, 6));
        bot.DismissPanels();
        // Kept from before the purchase, so that the check below asks about this same area and not
        // the one after it.
        var area = bot.NextArea!;
        bot.Expect(bot.TryMowTo(area.Gate - (Vector3.UnitZ * 3f)), "to reach the gate");
        bot.Wait(0.5f);
        bot.DismissPanels();
        var money = bot.Money;
        bot.Click("Gate/Buttons/Watch");
        bot.WatchAd();
        // Money may grow on the way but must not fall, since the video is to replace the price.
        bot.Expect(area.IsBought() && bot.Money >= money, "an area for the video");
    }
}
