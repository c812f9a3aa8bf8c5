/*
 * Checks the words that the player reads about upgrades and log sales. One test compares upgrade
 * labels within each level and with the permanent skills; the other opens the first forest, reads
 * the detail text of three rows, and then loads the truck by hand to watch a quest count.
 */
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Progression;
using Fennox.Workers;

namespace Fennox.Content.Tests.Scenes;

public class UpgradeWordsTests : EngineTest
{
    [Fact]
    public void No_two_upgrades_that_a_level_offers_share_a_name_with_each_other_or_with_a_star_skill()
    {
        var assets = FennoxGame.Install();
        var skills = assets.PermanentUpgrades.Group.Upgrades.Select(line =>
            line.GetUpgradeAgent().UpgradeLabel
        );

        foreach (var level in assets.Levels)
        {
            var labels = level
                .Upgrades.All.SelectMany(group => group.Upgrades)
                .Select(line => line.GetUpgradeAgent().UpgradeLabel);
            // Both sources are joined before grouping, so a label found twice in the level, or
            // once in the level and once among the skills, forms a group of two and is reported.
            var shared = labels.Concat(skills).GroupBy(label => label).Where(names => names.Count() > 1);
            Assert.Empty(shared.Select(names => names.Key));
        }
    }

    [Fact]
    public void Rows_show_units_and_a_falling_time_says_that_it_is_faster_and_logs_sell_as_they_are_loaded()
    {
        var assets = FennoxGame.Install();
        Stage.Load(0);
        Until(() => ForestManager.HasInstance && !Stage.IsLoading);
        Seconds(1f);

        // IsBound is tested first, so the agent is read only from rows that have been given one.
        // Single also fails if two rows show the same upgrade.
        string Detail(string lineId) =>
            Stage
                .FindAll<UI_StatUpgradeItem>(includeInactive: true)
                .Single(row => row.IsBound && row.UpgradeAgent.Id == lineId)
                ._upgradeInfoText!.Text;
        // A falling value, 0.5 to 0.42, gets the word faster, while the rising ones below show
        // only the new number with its unit, if any.
        Assert.Equal("0.5s > <color=#2E9E45>0.42s faster</color>", Detail("vacuum-strength"));
        Assert.Equal("10m > <color=#2E9E45>11m</color>", Detail(Upgrades.VacuumReachId));
        Assert.Equal("8 > <color=#2E9E45>10</color>", Detail("capacity"));

        var truck = Stage.FindAll<Truck>(includeInactive: true).Single();
        var sell = Stage
            .FindAll<QuestSystem>(includeInactive: true)
            .SelectMany(chain => chain.Quests)
            .OfType<Quest_PutPiecesOnStack>()
            .First(quest => quest.QuestText.Contains("raw logs", StringComparison.Ordinal));
        sell.Activate();

        // Money on the truck's money stack must leave the quest at 0, since only logs put on the
        // truck count.
        truck._moneyStack.ReceiveObject(MoneyObjectPool.Get(5, truck.Transform.Position));
        Assert.Equal(0, sell.Count);
        var piece = ChoppableResourceObjectPool.Get();
        // A piece from the pool gets its timber type and state before it goes on the stack, where
        // it is the first of the twelve wanted.
        piece.Initialize(assets.Levels[0].Timber.Types[0], ChoppableResourceState.FirstState);
        truck.TruckStack.ReceiveObject(piece);
        Assert.Equal("1/12", sell.GetProgressString());
    }
}
