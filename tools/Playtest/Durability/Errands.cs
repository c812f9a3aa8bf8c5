/*
 * Prepares a rich save and plays one errand at a time on the running game through the bot. Start
 * folds over the level plans in reverse, so the first plan is the last one set. Run clears the
 * panels, plays the errand and waits briefly; its choice number selects among whatever is on offer
 * at that moment. Some errands play others first: upgrading may build the workshop, buying forest
 * may upgrade the saw, and hiring may build up to the office. Several end without a purchase when
 * nothing is on offer, so a caller cannot count on the books having changed.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Progression;

namespace Fennox.Playtest.Durability;

/// <summary>Between them, these earn, spend and travel in every way that a save has to follow.</summary>
internal static class Errands
{
    /// <summary>High enough for the pass to owe a few rewards.</summary>
    private const int PlayerLevel = 8;

    /// <summary>Enough to afford any errand in any level, with nothing bought yet but one building of the town.</summary>
    public static PreparedSave Start =>
        LevelPlan
            .All.Reverse()
            .Aggregate(
                SavedGames.Taught.WithGems(2000),
                (save, plan) =>
                    TownTable
                        .BuildingsOf(plan.Number)
                        .Aggregate(
                            save.InLevel(plan.Number)
                                .WithMoney(30_000 * plan.PriceScale)
                                .WithGlobal($"level_{plan.Number}_unlocked", true),
                            (ready, kind) =>
                                ready
                                    .WithGlobal($"{kind.Id}-logs_progress", kind.Logs)
                                    .WithGlobal($"{kind.Id}-forest_progress", kind.Tiles)
                        )
            )
            .WithPlayerLevel(PlayerLevel)
            .WithGlobal($"{TownTable.BuildingsOf(1)[0].Id}_unlocked", true);

    /// <param name="choice">Picks among the levels, lines or outfits on offer.</param>
    public static void Run(this Bot bot, Errand errand, int choice = 0)
    {
        bot.DismissPanels();
        // Errand.Start has no case, so it only clears the panels and waits.
        switch (errand)
        {
            case Errand.Build:
                Build(bot);
                break;
            case Errand.Travel:
                // The active level is taken out before the pick, so the trip leads to a different
                // one whatever the choice.
                bot.TravelTo(
                    Pick(LevelPlan.All.Where(plan => plan.Number != LevelManager.GetActiveLevel()), choice)
                );
                break;
            case Errand.Upgrade:
                // An even choice takes the saw, an odd one the vacuum reach.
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
                // A fresh Bookkeeper lists the tractor parts not yet bought in the level as it is
                // now. At least one has to be left, because Pick cannot choose from nothing.
                bot.Wear(Pick(new Bookkeeper(bot).TractorPartsForSale, choice).Id);
                break;
            case Errand.Forest:
                BuyForest(bot);
                break;
            case Errand.Hire:
                Hire(bot, choice);
                break;
            case Errand.Town:
                Develop(bot, choice);
                break;
            case Errand.Claim:
                Claim(bot, choice);
                break;
        }

        bot.Wait(0.5f);
    }

    /// <summary>
    /// Wraps the choice around the options: 5 among 3 gives index 2. It needs at least one option,
    /// since a remainder by zero throws, and a choice that is not negative. The options are
    /// enumerated twice, so they must not change in between.
    /// </summary>
    private static T Pick<T>(IEnumerable<T> options, int choice) =>
        options.ElementAt(choice % options.Count());

    private static void Build(Bot bot)
    {
        // Takes the first slot in the order that OpenSlots gives. Without an Id there is nothing
        // to pay for, and the wait is skipped too.
        if (bot.OpenSlots.FirstOrDefault().Id is { } cheapest)
        {
            bot.PayFor(cheapest);
            bot.Wait(3.5f);
        }
    }

    private static void Upgrade(Bot bot, string line)
    {
        // Only one building is tried before the visit, so a missing workshop has to be the first
        // open slot.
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
        // Each step uses what the one before left: stocked logs are taken, carried logs are sold,
        // and the sale leaves money to collect.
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
        // The shop may not offer this button, and then the errand ends without a purchase.
        if (Sight.ControlsAt(BuyButton).Any())
        {
            bot.Click(BuyButton);
            bot.AnswerStore(buys: true);
        }
    }

    private static void BuyForest(Bot bot)
    {
        // Stops as soon as the saw gate no longer blocks the way, and after five upgrades at the
        // latest, so that a gate that stays shut cannot hold the run forever. The purchase is
        // tried in either case.
        for (var levels = 0; bot.IsBehindSawGate && levels < 5; levels++)
        {
            Upgrade(bot, Upgrades.SawId);
            bot.Wait(3f);
        }

        bot.BuyNextArea();
    }

    private static void Hire(Bot bot, int choice)
    {
        // The office may wait for an earlier building.
        for (var builds = 0; builds < 4 && !UnlockableManager.IsObjectUnlocked(UnlockIds.Office); builds++)
        {
            // The office is paid for by its id once it is open, even when another slot comes
            // first.
            if (bot.OpenSlots.Any(slot => slot.Id == UnlockIds.Office))
            {
                bot.PayFor(UnlockIds.Office);
                bot.Wait(3.5f);
            }
            else
            {
                Build(bot);
            }

            bot.DismissPanels();
        }

        // Four builds may not reach the office, and without it there is nobody to hire.
        if (!UnlockableManager.IsObjectUnlocked(UnlockIds.Office))
        {
            return;
        }

        var cards = Stage.FindAll<ManualUpgrader>(includeInactive: true);
        bot.VisitStation(UnlockIds.Office);
        // Used is read after the visit, because a card only looks at the save when it is shown.
        // The count check keeps Pick from an empty list.
        if (
            cards.Where(card => !card.Used).Select(card => card._upgradeIds[0].UpgradeId).ToList() is
            { Count: > 0 } free
        )
        {
            bot.Hire(Pick(free, choice));
        }

        bot.DismissPanels();
    }

    /// <summary>Builds the next building of this level's area of the town, or upgrades or collects from one that stands.</summary>
    private static void Develop(Bot bot, int choice)
    {
        bot.EnterTown();
        // Single throws unless exactly one area of the town belongs to the active level.
        var here = Stage
            .FindAll<MetaArea>()
            .Single(area => area._level == LevelManager.GetActiveLevel())
            .Transform;
        var buildings = Stage
            .FindAll<MetaBuilding>()
            .Where(building => building.Transform.IsWithin(here))
            .ToList();
        var standing = buildings.FindAll(building => building.Data.IsUnlocked);
        // A choice divisible by 3 builds if something is ready, and so does any choice while
        // nothing stands. Otherwise a standing building is used: with two standing, choice 4
        // upgrades the first and choice 5 collects from the second.
        if (
            standing.Count > 0 && choice % 3 != 0
            || buildings.Find(building => building.IsUnlockable) is not { } ready
        )
        {
            if (standing.Count > 0)
            {
                var chosen = Pick(standing, choice).Data.Name;
                // The other branch also serves a choice divisible by 3 when nothing was ready to
                // build, so that it upgrades instead.
                if (choice % 3 == 2)
                {
                    bot.ClickInTown(chosen, "Collect");
                }
                else
                {
                    bot.ClickInTown(chosen, "Upgrade");
                    bot.Click("Building/Panel/Card/Body/Upgrade button");
                }
            }
        }
        else
        {
            bot.ClickInTown(ready.Data.Name, "Build button");
        }

        bot.Wait(0.5f);
        // Reached on every branch, even when nothing was clicked, so that the next errand begins
        // outside the town.
        bot.LeaveTown();
    }

    private static void Claim(Bot bot, int choice)
    {
        // Remainder 0 takes the pass, 1 the daily quests, and 2 the quest chain together with the
        // side quests.
        switch (choice % 3)
        {
            case 0:
                bot.ClaimPassRewards();
                break;
            case 1:
                bot.ClaimDailyQuests();
                break;
            default:
                bot.ClaimQuest();
                bot.ClaimSideQuests();
                break;
        }
    }
}
