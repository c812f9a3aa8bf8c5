using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Framework;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;

namespace Fennox.Playtest.Durability;

/// <summary>Between them, these earn, spend and travel in every way that a save has to follow.</summary>
internal static class Errands
{
    /// <summary>Enough to afford any errand in any level, with nothing bought yet.</summary>
    public static PreparedSave Start =>
        LevelPlan
            .All.Reverse()
            .Aggregate(
                SavedGames.Taught.WithGems(2000),
                (save, plan) =>
                    save.InLevel(plan.Number)
                        .WithMoney(30_000 * plan.PriceScale)
                        .WithGlobal($"level_{plan.Number}_unlocked", true)
            );

    /// <param name="choice">Picks among the levels, lines or outfits on offer.</param>
    public static void Run(this Bot bot, Errand errand, int choice = 0)
    {
        bot.DismissPanels();
        switch (errand)
        {
            case Errand.Build:
                Build(bot);
                break;
            case Errand.Travel:
                bot.TravelTo(
                    Pick(LevelPlan.All.Where(plan => plan.Number != LevelManager.GetActiveLevel()), choice)
                );
                break;
            case Errand.Upgrade:
                Upgrade(bot, Pick([Upgrades.SawId, Upgrades.VacuumReachId], choice));
                break;
            case Errand.Haul:
                Haul(bot);
                break;
            case Errand.Store:
                BuyNoAds(bot);
                break;
            case Errand.Trade:
                bot.Click("Right/Shop");
                bot.Click("Wad/Buy button");
                bot.Click("Yes button");
                break;
            case Errand.Dress:
                bot.Click("Style");
                bot.Wear(Pick(new Bookkeeper(bot).TractorPartsForSale, choice).Id);
                break;
            case Errand.Forest:
                BuyForest(bot);
                break;
        }

        bot.Wait(0.5f);
    }

    private static T Pick<T>(IEnumerable<T> options, int choice) =>
        options.ElementAt(choice % options.Count());

    private static void Build(Bot bot)
    {
        if (bot.OpenSlots.FirstOrDefault().Id is { } cheapest)
        {
            bot.PayFor(cheapest);
            bot.Wait(3.5f);
        }
    }

    private static void Upgrade(Bot bot, string line)
    {
        if (!UnlockableManager.IsObjectUnlocked(UnlockIds.Workshop))
        {
            Build(bot);
            bot.DismissPanels();
        }

        bot.VisitStation(UnlockIds.Workshop);
        bot.BuyUpgrade(line);
    }

    private static void Haul(Bot bot)
    {
        bot.StockDepot(10);
        bot.TakeLogs();
        bot.SellLogs();
        bot.CollectMoney();
    }

    private static void BuyNoAds(Bot bot)
    {
        const string BuyButton = "No ads/Slot/Buy button";

        bot.Click("Right/Shop");
        bot.Wait(0.5f);
        if (Sight.ControlsAt(BuyButton).Any())
        {
            bot.Click(BuyButton);
            bot.AnswerStore(buys: true);
        }
    }

    private static void BuyForest(Bot bot)
    {
        for (var levels = 0; bot.IsBehindSawGate && levels < 5; levels++)
        {
            Upgrade(bot, Upgrades.SawId);
            bot.Wait(3f);
        }

        bot.BuyNextArea();
    }
}
