/*
 * Plays the start of the quest chain and stops with finished quests still unclaimed, so that
 * restarts can show whether rewards are kept and paid once. The steps share one game and must run
 * in order: PlayUntilSawmill leaves the finished quest that ClaimAfterRestart collects.
 * BuyPassTier then does the same for the pass, where free rewards are claimed first and the bought
 * ones after a restart.
 */
using Fennox.Engine.Scenes;
using Fennox.Interface;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Progression;

namespace Fennox.Playtest.Scenarios;

/// <summary>Plays the first quests and the pass, and finds every unclaimed reward again after a restart.</summary>
internal sealed class Quests()
    : Scenario("quests", "play the first quests and the pass, and restart before claiming")
{
    public override void Play(Bot bot)
    {
        bot.LaunchFrom(SavedGames.Taught.WithMoney(600));
        BeginChain(bot);
        PlayUntilSawmill(bot);
        ClaimAfterRestart(bot);
        BuyPassTier(bot);
    }

    private static void BeginChain(Bot bot)
    {
        bot.DismissPanels();
        bot.Expect(QuestSystem.CurrentQuest is { IsPaused: true }, "no quest before the first sale");

        bot.StockDepot(30);
        bot.TakeLogs();
        bot.SellLogs();
        bot.WaitUntil(() => Sight.ShowsText(QuestSystem.CurrentQuest!.QuestText), 5f);

        bot.DismissPanels();
        bot.Click(bot.QuestCard._previewButton);
        bot.WaitUntil(() => AttentionCamera.HasAttention, 2f);
        bot.Wait(1.2f);
        bot.Screenshot("quest-preview");
        bot.Wait(2f);
    }

    private static void PlayUntilSawmill(Bot bot)
    {
        while (true)
        {
            var text = QuestSystem.CurrentQuest!.QuestText;
            bot.PursueQuest();
            bot.Milestone(text);
            // Returns after the quest is pursued but before it is claimed. ClaimAfterRestart
            // depends on that unclaimed reward.
            if (QuestSystem.CurrentQuest is Quest_SimpleTrigger)
            {
                return;
            }

            bot.Expect(bot.ClaimQuest(), $"to claim \"{text}\"");
        }
    }

    private static void ClaimAfterRestart(Bot bot)
    {
        // The result is ignored on purpose: if no side quest becomes claimable, the check on
        // ClaimSideQuests below reports it.
        bot.TryWaitUntil(() => Stage.FindAll<DynamicQuestListElement>().Any(row => row.IsClaimable), 20f);
        bot.Screenshot("quests-done");
        var index = QuestSystem.CurrentIndex;

        Restart(bot);
        var money = bot.Money;
        bot.Expect(QuestSystem.CurrentIndex == index);
        bot.Expect(bot.ClaimQuest() && bot.Money > money, "the chain's finished quest to pay");

        money = bot.Money;
        bot.Expect(bot.ClaimSideQuests() > 0 && bot.Money > money, "the finished side quest to pay");
        bot.Screenshot("quests-claimed");

        Restart(bot);
        // The chain has moved on to a quest not yet done, so neither call may find anything to
        // claim.
        bot.Expect(!bot.ClaimQuest() && bot.ClaimSideQuests() == 0, "nothing to pay twice");
        bot.Expect(QuestSystem.CurrentIndex == index + 1);
    }

    private static void BuyPassTier(Bot bot)
    {
        var rows = bot.ClaimPassRewards();
        bot.Expect(rows > 0, "a free reward for each level reached");

        // The order matters, as each click opens what the next one needs.
        foreach (var button in (string[])["Pass", "CEO/Unlock button", "Body/Unlock button"])
        {
            bot.Click(button);
            bot.Wait(0.5f);
        }

        bot.Screenshot("pass-bought");
        Restart(bot);
        // The free rewards are already gone, so an equal count means one bought reward for each
        // free one. A higher count would mean that something was paid twice.
        bot.Expect(bot.ClaimPassRewards() == rows, "the bought tier's rewards, and no others");
    }

    private static void Restart(Bot bot)
    {
        bot.Relaunch();
        bot.DismissPanels();
    }
}
