using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Playtest.Driver;
using StatSystem;

namespace Fennox.Playtest.Moves;

/// <summary>Whole errands: earning a sum, and spending it on a building, an upgrade or a hire.</summary>
internal static class BusinessMoves
{
    private const int MostLoads = 60;
    private const int LogsPerRide = 30;

    extension(Bot bot)
    {
        /// <summary>Carries raw logs to the big truck, felling more when the depot runs out, until there is that much money.</summary>
        public void Earn(int money)
        {
            for (var loads = 0; bot.Money < money; loads++)
            {
                bot.Expect(loads < MostLoads, $"to earn {money}, but got to {bot.Money}");
                if (!bot.Depot.HasObject && !bot.Walker.HasObject())
                {
                    bot.StockDepot(LogsPerRide);
                }

                bot.TakeLogs();
                bot.SellLogs();
                bot.CollectMoney();
            }
        }

        public void EarnAndBuild(string building)
        {
            bot.Earn(BuildingTable.Of(building).Price * PriceScale);
            bot.Expect(bot.PayFor(building), $"the {building} to be built");
            bot.Wait(3f);
        }

        /// <summary>Buys the next level of an upgrade line at the station in <see cref="UnlockIds"/> that sells it.</summary>
        public void EarnAndUpgrade(string station, UpgradeGroupType group, string lineId)
        {
            var line = bot.UpgradeLine(group, lineId);
            var level = line.CurrentUpgradeIndex;
            bot.Earn(line.GetUpgradeAgent().NextUpgradePrice!.Value.Amount);
            bot.VisitStation(station);

            bot.Click(bot.UpgradeRow(lineId).Button);
            bot.WaitUntil(() => line.CurrentUpgradeIndex > level, 2f);
            bot.Wait(3f);
        }

        public void EarnAndHire(UpgradeGroupType assistant)
        {
            var line = ForestManager.Instance.GetUpgradeGroupByType(assistant)!.Upgrades[0];
            bot.Earn(line.GetUpgradeAgent().NextUpgradePrice!.Value.Amount);
            bot.VisitStation(UnlockIds.Office);

            var card = Stage
                .FindAll<ManualUpgrader>()
                .Single(card => card._upgradeIds[0].UpgradeId == line.Id);
            bot.Click(card._manualUpgradeButton);
            bot.WaitUntil(() => line.CurrentUpgradeIndex > 0, 2f);
            bot.Wait(2f);
        }

        public BaseStatUpgradeData UpgradeLine(UpgradeGroupType group, string lineId) =>
            ForestManager.Instance.GetUpgradeGroupByType(group)!.GetUpgradeById(lineId)!;
    }

    private static int PriceScale => LevelPlan.All[ForestManager.DataBaseId - 1].PriceScale;
}
