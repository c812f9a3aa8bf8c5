using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Playtest.Driver;
using Fennox.Progression;

namespace Fennox.Playtest.Moves;

/// <summary>Claiming quests of every sort, and the rewards of the pass.</summary>
internal static class GoalMoves
{
    extension(Bot bot)
    {
        public UI_QuestDisplay QuestCard => Stage.FindAll<UI_QuestDisplay>().Single();

        /// <summary>Claims the chain's quest if its card offers that, and answers whether it did.</summary>
        public bool ClaimQuest()
        {
            bot.DismissPanels();
            if (QuestSystem.CurrentQuest?.IsCompleted() != true)
            {
                return false;
            }

            // A card that is left alone for long enough may claim itself.
            var index = QuestSystem.CurrentIndex;
            bot.Wait(0.5f);
            if (Sight.CanReach(bot.QuestCard._claimButton))
            {
                bot.Click(bot.QuestCard._claimButton);
            }

            bot.Wait(1.3f);
            return QuestSystem.CurrentIndex > index;
        }

        /// <summary>Claims the finished side quests that are in sight, and answers how many there were.</summary>
        public int ClaimSideQuests() =>
            bot.ClickAll(() =>
                Stage
                    .FindAll<DynamicQuestListElement>()
                    .Select(row => row._claimButton)
                    .FirstOrDefault(Sight.CanReach)
            );

        public int ClaimDailyQuests() =>
            bot.ClaimIn(
                "Daily",
                () =>
                    Stage
                        .FindAll<UI_DailyQuestDisplayBox>()
                        .FirstOrDefault(box => box.IsClaimable)
                        ?.ClaimButton
            );

        public int ClaimPassRewards() =>
            bot.ClaimIn(
                "Pass",
                () =>
                    Stage
                        .FindAll<BattlePass_Item>()
                        .FirstOrDefault(cell => cell.Item!.IsClaimable)
                        ?.ClaimButton
            );

        public int ClaimDiscoveries() =>
            bot.ClaimIn(
                "Book",
                () => Sight.ControlsAt("Claim").OfType<Button>().FirstOrDefault(Sight.CanReach)
            );

        /// <summary>Buys skills in the profile for as long as the stars last, and answers how many.</summary>
        public int SpendStars() =>
            bot.ClaimIn(
                "Profile",
                () =>
                    Sight
                        .ControlsAt("Buy")
                        .OfType<Button>()
                        .FirstOrDefault(buy => buy.Interactable && Sight.CanReach(buy))
            );

        private int ClaimIn(string panelButton, Func<Button?> nextClaim)
        {
            bot.ClearTheScreen();
            bot.Click(panelButton);
            bot.Wait(0.5f);

            var claims = bot.ClickAll(nextClaim);
            bot.DismissPanels();
            return claims;
        }

        private int ClickAll(Func<Button?> next)
        {
            const int MostClicks = 50;

            var clicks = 0;
            for (; next() is { } button; clicks++)
            {
                bot.Expect(clicks < MostClicks, $"{button} to pay its reward");
                bot.Click(button);
                bot.Wait(0.4f);
            }

            return clicks;
        }
    }
}
