/*
 * Runs through the ways to pay for an upgrade in one session, then restarts the game and checks
 * what was kept. The order matters: buying until refused uses up the money, which leaves gems and
 * then a video as the way to the next saw level, and the workshop menu stays open across these
 * three steps. The carrying capacity returned by BuySkill is the figure that the restarted game
 * must show again.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;

namespace Fennox.Playtest.Scenarios;

/// <summary>Buys upgrades in every way, is refused, hires, and finds it all again after a restart.</summary>
internal sealed class UpgradeMenus()
    : Scenario("upgrades", "buy upgrades with money, gems, videos and stars, and hire")
{
    private static int Gems => ForestManager.Instance.GetResource(ResourceType.Gem)!.Amount;

    public override void Play(Bot bot)
    {
        bot.LaunchFrom(SavedGames.BuiltUp.WithMoney(1000).WithGems(12));
        bot.DismissPanels();

        HireAndUpgrade(bot);
        BuyUntilRefused(bot);
        BuyWithGems(bot);
        BuyWithVideo(bot);
        var capacity = BuySkill(bot);

        // The capacity was read before this restart, so the comparison shows that the skill came
        // back from the save.
        bot.Relaunch();
        bot.DismissPanels();
        bot.Expect(
            CarryingCapacity() == capacity,
            $"to carry {capacity} after a restart, not {CarryingCapacity()}"
        );

        bot.VisitStation(UnlockIds.Office);
        bot.Expect(bot.UpgradeRow("jack").UpgradeAgent.CurrentUpgradeLevel == 3);
        bot.Expect(!Sight.ShowsText("Hire John") && Sight.ShowsText("Hire Adam"));
        bot.Expect(!bot.Hire("john"), "no hire without the money");
        bot.WaitUntil(() => Sight.ShowsText("Not Enough Money"), 1f);
        bot.Screenshot("hire-refused");
    }

    private static void HireAndUpgrade(Bot bot)
    {
        bot.VisitStation(UnlockIds.Office);
        bot.Expect(bot.Hire("jack"));
        bot.Expect(bot.BuyUpgrade("jack"));
        bot.Screenshot("hired");

        // The office menu belongs to the place where the player stands, so walking off has to
        // close it.
        bot.GoTo(Site.PlayerStart);
        bot.Expect(!Sight.ShowsText("Hire Adam"), "the menu to close when the player walks off");
    }

    private static void BuyUntilRefused(Bot bot)
    {
        bot.DismissPanels();
        bot.VisitStation(UnlockIds.Workshop);
        // The row is looked up afresh on each pass, and the loop ends as soon as the next level
        // costs more than the purse holds.
        while (bot.UpgradeRow(Upgrades.SawId).UpgradeAgent is { CanAffordUpgrade: true } saw)
        {
            // Worked out before buying, since the purchase moves the agent on to the next price.
            // With 1000 in the purse and a price of 300, exactly 700 must be left.
            var left = bot.Money - saw.NextUpgradePrice!.Value.Amount;
            bot.Expect(bot.BuyUpgrade(Upgrades.SawId) && bot.Money == left, "to pay the price shown");
        }

        // The loop has ended for want of money, so one more try must fail and say why.
        bot.Expect(!bot.BuyUpgrade(Upgrades.SawId));
        bot.Wait(0.4f);
        bot.Expect(Sight.ShowsText("Not Enough Money"));
        bot.Screenshot("refused");
    }

    private static void BuyWithGems(Bot bot)
    {
        var row = bot.UpgradeRow(Upgrades.SawId);
        var options = row.GetInChildren<UI_AlternativeBuyingOptions>()!;
        // Level and gems are noted before any click, as the base for both answers. The price is
        // parsed from the button's own text, which holds the game to what the player was shown.
        var (level, gems, price) = (
            row.UpgradeAgent.CurrentUpgradeLevel,
            Gems,
            options._gemBuyText.Text.ToInt()
        );

        // Declined first, while nothing has been spent, so the same noted figures also serve for
        // the accepted purchase below.
        bot.Click(options._gemBuyButton);
        bot.Click("No button");
        bot.Expect(
            row.UpgradeAgent.CurrentUpgradeLevel == level && Gems == gems,
            "a declined purchase to cost nothing"
        );

        bot.Click(options._gemBuyButton);
        bot.Wait(0.4f);
        bot.Screenshot("gem-question");
        bot.Click("Yes button");
        bot.Expect(
            row.UpgradeAgent.CurrentUpgradeLevel == level + 1 && Gems == gems - price,
            "a level for the gems"
        );
    }

    /// <summary>The video is offered now that too few gems are left.</summary>
    private static void BuyWithVideo(Bot bot)
    {
        var row = bot.UpgradeRow(Upgrades.SawId);
        // The money is noted too, because a level gained with an unchanged purse shows that the
        // video paid for it.
        var (level, money) = (row.UpgradeAgent.CurrentUpgradeLevel, bot.Money);

        bot.Click(row.RvButton!);
        bot.WatchAd();
        bot.Expect(
            row.UpgradeAgent.CurrentUpgradeLevel == level + 1 && bot.Money == money,
            "a level for the video"
        );
        bot.GoTo(Site.PlayerStart);
    }

    /// <summary>
    /// Buys the capacity skill from the profile and returns the new capacity, which Play compares
    /// with the one after the restart.
    /// </summary>
    private static int BuySkill(Bot bot)
    {
        var before = CarryingCapacity();
        bot.DismissPanels();
        bot.Click("Profile");
        bot.Wait(0.4f);
        bot.Click(
            Stage
                .FindAll<PlayerProfile_UpgradeButton>()
                .Single(row => row.UpgradeAgent.Id == "capacity")
                .Button
        );
        bot.Expect(CarryingCapacity() > before, "the skill to let the player carry more");
        return CarryingCapacity();
    }

    /// <summary>
    /// Reads the stat from the running game on each call, so it can be used before and after a
    /// purchase or restart. The cast throws if the stat is not a whole number.
    /// </summary>
    private static int CarryingCapacity() =>
        (
            (IntStatAsset)
                ForestManager
                    .Instance.GetUpgradeGroupByType(UpgradeGroupType.Player)!
                    .RequireUpgrade("capacity")
                    .GetStat()!
        ).Value;
}
