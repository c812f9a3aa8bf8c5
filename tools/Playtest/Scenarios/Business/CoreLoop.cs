/*
 * Plays the early game as one continuous session: a first sale, the workshop and saw upgrades, a
 * forest area, then the buildings that lead to an assistant. It then checks the reported events,
 * leaves logs in several places, and compares a snapshot taken before a restart with one taken
 * after. The steps depend on each other, since each uses the money and buildings that the earlier
 * ones left.
 */
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Workers;

namespace Fennox.Playtest.Scenarios;

/// <summary>Plays from the first tree to the first assistant's delivery, and finds it all again after a restart.</summary>
internal sealed class CoreLoop()
    : Scenario("core-loop", "fell, sell, upgrade, buy forest and hire; then restart")
{
    private static readonly string[] OnTheWayToTheOffice =
    [
        UnlockIds.Converter,
        UnlockIds.MiniParking,
        UnlockIds.Office,
    ];

    /// <summary>
    /// These are matched as prefixes, so an entry that ends in a colon accepts whatever value
    /// follows it.
    /// </summary>
    private static readonly string[] ExpectedEvents =
    [
        "Level-1:Level-Started",
        "Level-1:buildings:Object-Unlocked-Linear:001-Workshop",
        "Level-1:buildings:Object-Unlocked-Any:Office",
        "Level-1:tools-upgrades:Stat-Upgrade:",
        "Level-1:UIPanel:ToolUpgrades:opened",
        "Level-1:Level-Session-Time:",
    ];

    public override void Play(Bot bot)
    {
        new FirstSale().Play(bot);
        BuyForest(bot);
        Hire(bot);
        ExpectReports(bot);

        // Leave something of everything lying about.
        bot.StockDepot(24);
        bot.TakeLogs();
        bot.Fell(10);
        bot.Wait(4f);
        var before = Holdings.Of(bot);
        // Both counts must be above zero, or the comparison after the restart would prove nothing
        // about loose and carried logs.
        bot.Expect(before is { LooseLogs: > 0, Carried: > 0 });

        bot.Relaunch();
        var after = Holdings.Of(bot);
        // Records compare member by member, so one differing figure fails this, and the message
        // prints both snapshots in full.
        bot.Expect(after == before, $"to find\n{before}, but found\n{after}");
        bot.Expect(bot.Depot.HasObject, "the depot's logs to be kept");
        bot.Milestone("all found again after a restart");
        bot.Screenshot("restarted");
    }

    private static void BuyForest(Bot bot)
    {
        bot.EarnAndBuild(UnlockIds.Workshop);
        // The number of saw levels needed is not fixed here; upgrades go on until the gate no
        // longer holds the tractor back.
        while (bot.IsBehindSawGate)
        {
            bot.EarnAndUpgrade(UnlockIds.Workshop, UpgradeGroupType.Tools, Upgrades.SawId);
            bot.Milestone("saw upgraded");
        }

        bot.Earn(bot.NextArea!.Price);
        bot.BuyNextArea();
        bot.Milestone("forest area bought");
        bot.Screenshot("area");
    }

    private static void Hire(Bot bot)
    {
        foreach (var building in OnTheWayToTheOffice)
        {
            bot.EarnAndBuild(building);
        }

        bot.EarnAndHire(UpgradeGroupType.AssistantOne);
        bot.Milestone("assistant hired");

        var deliveries = 0;
        var assistant = Stage.FindAll<Staff_Assistant>().Single();
        // Subscribed before the depot is stocked, so that the first log handed over is counted.
        assistant.Stack.OnGiveObject += _ => deliveries++;
        bot.StockDepot(10);
        bot.Dismount();
        // The count rises with each log given, so it passes zero while the assistant may still be
        // carrying some. Waiting for empty hands as well makes this a whole load.
        bot.WaitUntil(() => deliveries > 0 && !assistant.HasObject(), 60f);
        bot.Milestone("assistant delivered a load");
        bot.Screenshot("assistant");
    }

    private static void ExpectReports(Bot bot)
    {
        // Repeated events are dropped only to keep the failure message short; how often one was
        // sent is not checked.
        var sent = bot.DesignEvents.Distinct().ToList();
        foreach (var start in ExpectedEvents)
        {
            bot.Expect(
                sent.Exists(name => name.StartsWith(start, StringComparison.Ordinal)),
                $"the event {start} among\n{string.Join('\n', sent)}"
            );
        }
    }

    /// <summary>What a restart must not change.</summary>
    private sealed record Holdings(
        int Money,
        int PlayerLevel,
        int Experience,
        int SawLevel,
        int NextAreaPrice,
        int Trees,
        int LooseLogs,
        int Carried,
        int Assistants,
        string Slots,
        Vector2 Tractor
    )
    {
        /// <summary>
        /// Each figure is read from the running game. The slots are joined into one string because
        /// a list in a record would be compared by reference. The tractor's position is rounded to
        /// whole units, so (12.4, 7.6) becomes (12, 8) and a tiny shift does not normally count as
        /// a change.
        /// </summary>
        public static Holdings Of(Bot bot) =>
            new(
                bot.Money,
                XPManager.CurrentLevel,
                XPManager.XpResource.Amount,
                bot.UpgradeLine(UpgradeGroupType.Tools, Upgrades.SawId).CurrentUpgradeIndex,
                bot.NextArea!.Price,
                ChoppablesManager.Instance.Choppables.Count(IsSaved),
                ChoppablesManager.Instance.ChoppedResources.Count,
                bot.Walker.Stack.ObjectCount(),
                Stage.FindAll<Staff_Assistant>().Count(),
                string.Join(' ', bot.OpenSlots.Select(slot => slot.Id)),
                Vector2.Round(bot.Tractor.Transform.Position.XZ)
            );

        /// <summary>Regrown trees and an area's money tree last only for one visit.</summary>
        private static bool IsSaved(ChoppableBase tree) =>
            tree.Get<ChoppablePooledObject>() is not null
            || tree.Get<ChoppableChopSaver>() is { _guid.Length: > 0 };
    }
}
