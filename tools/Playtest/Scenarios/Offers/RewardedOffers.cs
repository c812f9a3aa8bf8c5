/*
 * Plays the video offers in one long run: pickups on the ground, side offers on the screen, and
 * the boosts they give. Play sets the order, and the steps depend on it, because each money reward
 * taken raises the next one and the tractor's boosts need a mounted player. TakeAll is the common
 * path for pickups: wait, stop, accept, then compare a figure from Measure before and after. The
 * timing checks take their waits from the OfferPacing settings, so they follow changes to those.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using VelmorGames.CombatSystem;

namespace Fennox.Playtest.Scenarios;

/// <summary>Takes a pickup of every kind and a side offer, refuses others, and sees each boost work and run out.</summary>
internal sealed partial class RewardedOffers()
    : Scenario("offers", "take, skip and decline what is offered for a video")
{
    /// <summary>
    /// Built anew at each read, so the later launches that add a level or an upgrade to it all
    /// start from the same base.
    /// </summary>
    private static PreparedSave Save =>
        SavedGames.BuiltUp.WithGlobal("first_ever_open", true).WithLocal(DrillEncounter.SAVE_KEY, true);

    public override void Play(Bot bot)
    {
        bot.LaunchFrom(Save);
        bot.DismissPanels();
        RefuseMoney(bot);
        // Takes money step 0; TakeSideMoney then expects step 1 and TakeStash step 2. Another
        // money reward taken in between would shift those sums.
        TakeAll(bot, RVType.Money);
        TakeSideMoney(bot);
        HoldSideOffersUnderShop(bot);
        SeePickupRunOut(bot);
        TakeAll(bot, RVType.Speed, RVType.Capacity);

        // The kinds below are measured on the tractor, and Show picks a tool for them only while
        // driving.
        bot.Mount();
        bot.Fell(25);
        TakeAll(bot, RVType.Vacuum, RVType.Grinder, RVType.Drill, RVType.TractorSpeed);
        SeeBoostsRunOut(bot);

        TakeStash(bot);
        HireStrongWorker(bot);
        MeetInterstitial(bot);
        DoubleOfflineEarnings(bot);
        OpenAreaForVideo(bot);
        VisitLaterLevels(bot);
    }

    /// <summary>
    /// Two refusals with different results: skipping the video leaves the pickup in place for
    /// another try, while closing the offer removes it. Neither may pay.
    /// </summary>
    private static void RefuseMoney(Bot bot)
    {
        var (money, pickup) = (bot.Money, bot.WaitForPickup());
        bot.StopOnPickup(pickup);
        bot.Click(Sight.PickupOffer!._rvButton);
        bot.SkipAd();
        bot.Expect(
            bot.Money == money && pickup.IsActive,
            "a skipped video to pay nothing and leave the pickup"
        );

        // Leaves the spot, so that the next stop walks onto the pickup again and brings the offer
        // back.
        bot.GoTo(Site.PlayerStart);
        bot.StopOnPickup(pickup);
        bot.Click("Close");
        bot.Expect(bot.Money == money && !pickup.IsActive, "a declined pickup to go and pay nothing");
    }

    /// <summary>
    /// Takes the kinds in whatever order they turn up. With Speed and Capacity asked for, a
    /// Capacity pickup that comes first is taken and removed, and the loop goes on for Speed. A
    /// kind listed twice has to be taken twice. The list is emptied along the way, so a caller
    /// passing its own list would lose its contents.
    /// </summary>
    private static void TakeAll(Bot bot, params List<RVType> kinds)
    {
        while (kinds.Count > 0)
        {
            var pickup = bot.WaitForPickup(kinds.Contains);
            var (reward, kind) = (pickup.Info, pickup.Info.Type);
            bot.Screenshot($"pickup-{kind}");
            bot.StopOnPickup(pickup);
            bot.Screenshot($"offer-{kind}");

            var before = Measure(bot, kind);
            bot.AcceptPickup();
            bot.Expect(Measure(bot, kind) > before, $"{kind} to rise from {before}");
            // Compares two booleans, so it fails both when a timed boost is missing from the list
            // and when an instant reward such as money appears in it.
            bot.Expect(IsListed(kind) == reward.HasLimitedEffectDuration, "just the boosts to be listed");
            Show(bot, kind);
            bot.Milestone(reward.Label);
            kinds.Remove(kind);
        }
    }

    private static void Show(Bot bot, RVType kind)
    {
        if (bot.IsDriving)
        {
            // Picks the tool that puts the boost to use for the screenshot; Grinder and
            // TractorSpeed both fall through to chopping.
            bot.ChooseTool(
                kind switch
                {
                    RVType.Vacuum => ChopperState.Collecting,
                    RVType.Drill => ChopperState.Drilling,
                    _ => ChopperState.Chopping,
                }
            );
        }

        bot.Wait(1f);
        bot.Screenshot($"boost-{kind}");
    }

    private static void TakeSideMoney(Bot bot)
    {
        bot.DeclinesPickups = true;
        var money = bot.Money;
        bot.Click(bot.WaitForSideOffer()._button);
        bot.SkipAd();
        bot.Expect(bot.Money == money, "a skipped side offer to pay nothing");

        var box = bot.WaitForSideOffer(kind => kind == RVType.Money);
        bot.Screenshot("side-offer");
        bot.Expect(
            box._rewardText.Text == $"+{OfferTable.MoneySteps[1]}",
            "the second money reward to be larger"
        );
        bot.Click(box._button);
        bot.WatchAd();
        // Still compared with the sum from before the skipped offer, so the two offers together
        // must have paid exactly one step.
        bot.Expect(bot.Money == money + OfferTable.MoneySteps[1], "to be paid what was shown");
    }

    private static void HoldSideOffersUnderShop(Bot bot)
    {
        var pacing = OfferPacing.Side;
        var box = bot.WaitForSideOffer();
        var left = box._timerText.Text;
        bot.Click("Right/Shop");
        // Stays three seconds longer than the offer would last, so a timer that kept running under
        // the shop would have ended by now. The unchanged text then shows that it stood still.
        bot.Wait(pacing._disableAfterActivatedDelay + 3f);
        bot.Screenshot("side-offer-under-shop");
        bot.Expect(box._button.Enabled && box._timerText.Text == left, "a side offer to wait under the shop");
        bot.DismissPanels();
        bot.Wait(0.5f);
        bot.Screenshot("side-offer-after-shop");

        // With the shop closed the timer runs again, and the offer must go within its full delay
        // plus a second.
        bot.WaitUntil(() => !box._button.Enabled, pacing._disableAfterActivatedDelay + 1f);
        bot.Wait(1f);
        bot.Click("Right/Shop");
        // Long enough for the next side offer to fall due while the shop covers the screen; it
        // must be held back until the shop closes.
        bot.Wait(pacing._activationDuration + 3f);
        bot.Expect(
            Stage.FindAll<UI_RVOfferDisplay>().All(offer => !offer._box.IsActive),
            "no side offer to come under the shop"
        );
        bot.DismissPanels();
        bot.Wait(0.5f);
        bot.Expect(
            Stage.FindAll<UI_RVOfferDisplay>().Any(offer => offer._box.IsActive && offer._button.Enabled),
            "the waiting side offer to come once the shop closes"
        );
        bot.Screenshot("side-offer-once-shop-closed");
    }

    private static void SeePickupRunOut(Bot bot)
    {
        var pickup = bot.WaitForPickup();
        var sign = Stage
            .FindAll<ExpiringPickupController>()
            .Single(owner => owner._pickup == pickup)
            ._disableTimerBox;
        var lastSecondSeen = false;
        bot.WaitUntil(
            () =>
            {
                // Runs at each poll of the wait, so one sighting of "0s" on a live pickup fails
                // the scenario. The text no longer matters once the pickup is inactive.
                bot.Expect(
                    !pickup.IsActive || sign._disableTimerText.Text != "0s",
                    "a pickup never to read 0s"
                );
                if (!lastSecondSeen && sign._disableTimerText.Text == "1s")
                {
                    lastSecondSeen = true;
                    bot.Screenshot("pickup-last-second");
                }

                return !pickup.IsActive;
            },
            OfferPacing.Nearby._disableAfterActivatedDelay + 1f
        );
        bot.Expect(
            lastSecondSeen && !sign._disableTimerBox.IsActive,
            "a pickup to read 1s last and go with its sign"
        );
    }

    private static void SeeBoostsRunOut(Bot bot)
    {
        bot.DeclinesPickups = true;
        // Remembered before the wait, since the entry is expected to be gone afterwards. With no
        // boost listed, Last throws.
        var last = Stage.FindAll<UI_DisplayableEffect>().Last().Type;
        var boosted = Measure(bot, last);
        bot.WaitUntil(() => RVsManager.Instance.InUseRVsHolder.InUseRVs.Count == 0, 130f);
        bot.Wait(0.5f);
        bot.Expect(Measure(bot, last) < boosted && !IsListed(last), $"{last} to run out");
    }

    private static bool IsListed(RVType kind) =>
        Stage.FindAll<UI_DisplayableEffect>().Any(entry => entry.Type == kind);

    /// <summary>
    /// The figures are in different units, so only two readings of the same kind can be compared.
    /// Kinds not named, TractorSpeed among them, read the tractor's move speed. Whole sums of money
    /// are exact in a float up to 16,777,216.
    /// </summary>
    private static float Measure(Bot bot, RVType kind)
    {
        var (walker, tractor) = (bot.Walker.Require<Unit>(), bot.Tractor.Require<Unit>());
        return kind switch
        {
            RVType.Money => bot.Money,
            RVType.Speed => walker.GetStat<float>(UnitStatType.MoveSpeed)!.Value,
            RVType.Capacity => walker.GetStat<int>(UnitStatType.StackCapacity)!.Value,
            RVType.Vacuum => tractor.GetStat<float>(UnitStatType.VacuumRadius)!.Value,
            RVType.Grinder => tractor.GetStat<int>(UnitStatType.AttackDamage)!.Value,
            RVType.Drill => tractor.GetStat<int>(UnitStatType.DrillDamage)!.Value,
            _ => tractor.GetStat<float>(UnitStatType.MoveSpeed)!.Value,
        };
    }
}
