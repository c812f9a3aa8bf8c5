/*
 * Launches a rich save in each level and works through its quest chain, pursuing and claiming
 * until no current quest is left. Side quests are claimed along the way and counted through an
 * event.
 */
using Fennox.Content.Scenes;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Progression;

namespace Fennox.Playtest.Scenarios;

/// <summary>Does every quest of every chain in its order. The purse starts full, so this shows reach and not pace.</summary>
internal sealed class QuestChains()
    : Scenario("quest-chains", "follow each level's quest card from its first goal to its last")
{
    /// <summary>
    /// Scaled by each level's prices, so the purse buys about as much everywhere.
    /// </summary>
    private const int Purse = 20_000;

    public override void Play(Bot bot)
    {
        foreach (var plan in LevelPlan.All)
        {
            bot.LaunchFrom(SavedGames.Taught.InLevel(plan.Number).WithMoney(Purse * plan.PriceScale));
            bot.DismissPanels();
            Follow(bot, plan);
            bot.Quit();
        }
    }

    private static void Follow(Bot bot, LevelPlan plan)
    {
        var sideQuests = 0;
        DynamicQuestSystem.Instance.QuestEnded += _ => sideQuests++;

        // Such a chain stays paused until a first sale, so one is made before the loop.
        if (plan.Goals.FollowsTutorial)
        {
            bot.StockDepot(10);
            bot.TakeLogs();
            bot.SellLogs();
        }

        while (QuestSystem.CurrentQuest is { } quest)
        {
            bot.PursueQuest();
            bot.ClearTheScreen();
            bot.ClaimQuest();
            // Without this check, a quest that cannot be claimed would keep the loop going for
            // ever.
            bot.Expect(QuestSystem.CurrentQuest != quest, $"to claim \"{quest.QuestText}\"");
            bot.ClaimSideQuests();
        }

        bot.Milestone($"{plan.Name}: {plan.Goals.Chain.Length} quests and {sideQuests} side quests");
    }
}
