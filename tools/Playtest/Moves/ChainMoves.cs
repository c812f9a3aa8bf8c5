/*
 * Works through the level's quest chain by pairing the running quest with the goal at the same
 * index in the level plan. PursueQuest repeats WorkOn until the quest is done, and goals that cost
 * money go through SaveUp, which repeats Trade until the sum is there. Trade gets its logs from
 * FetchLogs, which harvests only when none are left. Harvest may buy a longer rope through
 * BuyNextLevel, but only with money in hand, so that this circle does not start another round of
 * saving.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Playtest.Driver;
using Fennox.Progression;
using Fennox.Workers;
using StatSystem;
using static Fennox.Content.Data.ChainGoal;

namespace Fennox.Playtest.Moves;

/// <summary>Doing what the quest card asks.</summary>
internal static class ChainMoves
{
    /// <summary>
    /// Bounds both the work on a quest and the loads for one sum; each loop counts for itself.
    /// </summary>
    private const int MostTries = 40;
    private const int TreesPerRide = 80;

    extension(Bot bot)
    {
        /// <summary>The lines that are on sale: their station stands, and their row is not hidden.</summary>
        public IEnumerable<BaseStatUpgradeData> UpgradeLines =>
            Enum.GetValues<UpgradeGroupType>()
                .SelectMany(type => ForestManager.Instance.GetUpgradeGroupByType(type)?.Upgrades ?? [])
                .Where(line => UnlockableManager.IsObjectUnlocked(StationOf(line)))
                .Where(line => line.Id != Upgrades.DrillId || bot.CanDrill);

        /// <summary>Works until the chain's quest is done, earning what that takes, and leaves it unclaimed.</summary>
        public void PursueQuest()
        {
            // Both are read once, so the loop keeps to this quest even if the chain moves on. The
            // plan's goals must stand in the order of the quests.
            var (quest, goal) = (QuestSystem.CurrentQuest!, Plan.Goals.Chain[QuestSystem.CurrentIndex]);
            for (var tries = 0; !quest.IsCompleted(); tries++)
            {
                bot.Expect(
                    tries < MostTries,
                    $"\"{quest.QuestText}\" to be done, not at {quest.GetProgressString()}"
                );
                bot.DismissPanels();
                bot.WorkOn(goal, quest);
            }
        }

        private void WorkOn(ChainGoal goal, QuestBase quest)
        {
            // An Upgrade goal needs an upgrade quest beside it to match; any other pairing falls
            // through to plain trading.
            switch (goal, quest)
            {
                case (Build build, _):
                    // Saves only what is still to be paid, so earlier part payments count. Single
                    // throws unless exactly one open slot has this id.
                    bot.SaveUp(bot.OpenSlots.Single(slot => slot.Id == build.Id).Collector.RemainingValue);
                    bot.PayFor(build.Id);
                    bot.Wait(3f);
                    break;
                case (Upgrade, Quest_UpgradeStat upgrade):
                    bot.BuyNextLevel(upgrade._upgradeGroup.RequireUpgrade(upgrade._upgradeId));
                    break;
                case (Spend, _):
                    bot.BuyNextLevel(CheapestTool());
                    break;
                case (Drive, _):
                    // Mount returns at once when the bot is already driving, so it gets off first
                    // to make a fresh ride.
                    bot.Dismount();
                    bot.Mount();
                    break;
                case (FeedSawmill, _):
                    bot.FetchLogs();
                    bot.FeedSawmill();
                    break;
                default:
                    // Logs are sold raw only when the goal asks for that; for the other goals the
                    // sawmill comes first.
                    bot.Trade(saws: goal is not ChainGoal.SellLogs);
                    break;
            }
        }

        /// <summary>Earns what a line's next level costs, and buys it at its station.</summary>
        public void BuyNextLevel(BaseStatUpgradeData line)
        {
            var station = StationOf(line);

            // A line without a next level costs int.MaxValue, so saving for it runs out of tries
            // instead of buying nothing.
            bot.SaveUp(PriceOf(line));
            bot.VisitStation(station);
            // At the office a line at level 0 is someone not yet hired, which takes a different
            // button from a later upgrade.
            _ =
                station == UnlockIds.Office && line.CurrentUpgradeIndex == 0
                    ? bot.Hire(line.Id)
                    : bot.BuyUpgrade(line.Id);
            bot.Wait(0.5f);
        }

        private void SaveUp(int money)
        {
            // Does nothing when the money is already there. Otherwise it trades up to 40 loads,
            // and fails if the sum is still short after them.
            for (var loads = 0; bot.Money < money; loads++)
            {
                bot.Expect(loads < MostTries, $"to save {money}, but got to {bot.Money}");
                bot.Trade(saws: true);
            }
        }

        /// <summary>Sells one load, sawn if there is a buyer for that, and whatever the sawmill refuses raw.</summary>
        private void Trade(bool saws)
        {
            bot.FetchLogs();
            if (saws && UnlockableManager.IsObjectUnlocked(UnlockIds.MiniParking))
            {
                bot.FeedSawmill();
                // Empty hands mean that the sawmill took the whole load, so there is room for
                // goods after a short wait. With logs left over, none are fetched.
                if (!bot.Walker.HasObject())
                {
                    bot.Wait(2f);
                    bot.TakeGoods();
                }

                bot.SellGoods();
            }

            // Catches the load that was never meant for the sawmill as well as the logs it did not
            // take.
            if (bot.Walker.HasObject())
            {
                bot.SellLogs();
            }

            bot.CollectMoney();
            bot.DismissPanels();
        }

        private void FetchLogs()
        {
            // Harvests only if both the depot and the stack are empty, since a ride takes far
            // longer than a walk to the depot.
            if (!bot.Depot.HasObject && !bot.Walker.HasObject())
            {
                bot.Harvest();
            }

            bot.TakeLogs();
        }

        /// <summary>One ride, without waiting for a full depot, which the assistants may never allow.</summary>
        private void Harvest()
        {
            // The rope comes before felling, so that this ride can already reach further. It is
            // skipped if it is not on sale or costs more than there is.
            if (
                bot.IsRopeShort
                && bot.UpgradeLines.FirstOrDefault(line => line.Id == Upgrades.RopeId) is { } rope
                && PriceOf(rope) <= bot.Money
            )
            {
                bot.BuyNextLevel(rope);
            }

            // Felling stands first in the condition, so it happens on every ride. Fewer than 40 of
            // 80 trees means the open forest is thin: 39 can lead to buying an area, 40 cannot.
            // With no area for sale the price is null and the comparison false.
            if (
                bot.Fell(TreesPerRide, 30f) < TreesPerRide / 2
                && !bot.IsBehindSawGate
                && !bot.IsRopeShort
                && bot.NextArea?.Price <= bot.Money
            )
            {
                bot.DismissPanels();
                bot.BuyNextArea();
            }

            bot.DismissPanels();
            bot.Vacuum(seconds: 20f);
            bot.DismissPanels();
        }
    }

    /// <summary>
    /// Level ids start at 1 and the list at 0, so level 1 reads entry 0.
    /// </summary>
    public static LevelPlan Plan => LevelPlan.All[ForestManager.DataBaseId - 1];

    private static string StationOf(BaseStatUpgradeData line) =>
        line.UpgradeGroupType switch
        {
            SubsystemType.ToolsUpgrade => UnlockIds.Workshop,
            SubsystemType.PlayerUpgrades => UnlockIds.Gym,
            SubsystemType.ConverterUpgrades => UnlockIds.Converter,
            _ => UnlockIds.Office,
        };

    /// <summary>
    /// The highest int stands for a line with no next level, which keeps it out of reach and last
    /// in a search for the cheapest.
    /// </summary>
    public static int PriceOf(BaseStatUpgradeData line) =>
        line.GetUpgradeAgent().NextUpgradePrice?.Amount ?? int.MaxValue;

    /// <summary>
    /// Lines that are fully upgraded sort last, so one is picked only if no other is left.
    /// </summary>
    private static BaseStatUpgradeData CheapestTool() =>
        ForestManager
            .Instance.GetUpgradeGroupByType(UpgradeGroupType.Tools)!
            .Upgrades.Where(line => line.Id != Upgrades.DrillId)
            .MinBy(PriceOf)!;
}
