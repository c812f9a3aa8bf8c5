/*
 * Takes each level in turn from an almost empty save to a full set of buildings, then visits the
 * stations and takes screenshots. PayInTwoSittings launches the game twice and leaves it running
 * for BuyTheRest. Play must quit before the next level, since a save may only be written while the
 * game is closed.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Progression;

namespace Fennox.Playtest.Scenarios;

/// <summary>Buys every building of every level on foot, which also shows that each floor plan can be walked.</summary>
internal sealed class BuildUp()
    : Scenario("build-up", "pay for every building of each level and visit its stations")
{
    /// <summary>
    /// The money withheld in the first sitting, and therefore the debt expected in the second.
    /// </summary>
    private const int Spare = 7;

    private static readonly string[] Stations =
    [
        UnlockIds.Workshop,
        UnlockIds.Gym,
        UnlockIds.Office,
        UnlockIds.Converter,
    ];

    public override void Play(Bot bot)
    {
        foreach (var plan in LevelPlan.All)
        {
            PayInTwoSittings(bot, plan);
            BuyTheRest(bot);
            bot.Expect(
                BuildingTable.All.All(kind => UnlockableManager.IsObjectUnlocked(kind.Id)),
                "every building to stand"
            );
            bot.Expect(LevelUnlockSaver.IsUnlocked(plan.Number + 1), "the next level to be open");

            foreach (var station in Stations)
            {
                bot.DismissPanels();
                bot.VisitStation(station);
                // Gives the station's panel up to five seconds to open, so that it is in the
                // screenshot.
                bot.WaitUntil(() => bot.PanelCloser is not null, 5f);
                bot.Screenshot($"{plan.Number}-{station}");
            }

            bot.Milestone($"{plan.Name} built");
            bot.Quit();
        }
    }

    private static void PayInTwoSittings(Bot bot, LevelPlan plan)
    {
        // With a price of 100 and a scale of 2 the workshop costs 200; the first sitting brings
        // 193 and must leave 7 to pay.
        var price = BuildingTable.Of(UnlockIds.Workshop).Price * plan.PriceScale;
        bot.LaunchFrom(SavedGames.Taught.InLevel(plan.Number).WithMoney(price - Spare));
        bot.DismissPanels();
        bot.Expect(!bot.PayFor(UnlockIds.Workshop), "too little money to build nothing");
        bot.Quit();

        // This save says nothing of the earlier payment, so the remaining 7 can only come from
        // what the game stored itself in the first sitting.
        bot.LaunchFrom(
            SavedGames
                .Taught.InLevel(plan.Number)
                .WithMoney(BuildingTable.All.Sum(kind => kind.Price) * plan.PriceScale)
        );
        bot.Expect(
            bot.OpenSlots.Single().Collector.RemainingValue == Spare,
            "the first payment to be remembered"
        );
    }

    private static void BuyTheRest(Bot bot)
    {
        // The slots are read afresh on each pass, because finishing a building can open others.
        // The loop ends when no slot is open.
        while (bot.OpenSlots.ToList() is [var (cheapest, _), ..] open)
        {
            bot.Expect(open.Count <= 3, "at most three things to save for");
            bot.DismissPanels();
            bot.Expect(bot.PayFor(cheapest), $"the {cheapest} to be built");
            bot.Wait(3.5f);
        }
    }
}
