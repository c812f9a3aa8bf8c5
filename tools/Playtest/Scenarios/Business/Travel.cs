/*
 * Goes up through the levels by buying each way out, then visits them again in another order and
 * compares each with what was noted on leaving. The link between the two halves is a table of
 * purses by level number, written just before each departure. ExpectRefusal runs before the
 * purchase and Arrive after the journey, so a level is seen both locked and open.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using VelmorGames.Monetization.LevelRewards;

namespace Fennox.Playtest.Scenarios;

/// <summary>Buys the way to levels 2 and 3, settles their areas of the town, and finds each level as it was left.</summary>
internal sealed class Travel()
    : Scenario("travel", "travel to levels 2 and 3 and back, each with its own save")
{
    private static readonly LevelPlan[] Levels = LevelPlan.All;

    public override void Play(Bot bot)
    {
        bot.LaunchFrom(AtTheEndOfLevels1And2());
        var purses = new Dictionary<int, int>();

        foreach (var next in Levels[1..])
        {
            ExpectRefusal(bot, next);
            bot.Expect(bot.PayFor(UnlockIds.NewArea), "the way out to be bought");
            bot.Wait(4f);
            if (next.Number == 2)
            {
                DoubleTheLevelUp(bot);
            }

            bot.DismissPanels();

            // Leaving from the tractor must not start the next level with the tractor's camera or controls.
            bot.Mount();
            purses[LevelManager.GetActiveLevel()] = bot.Money;
            bot.TravelTo(next);
            Arrive(bot, next);
        }

        // The loop notes a purse only on leaving a level, so the last level reached still has to
        // be noted here.
        purses[LevelManager.GetActiveLevel()] = bot.Money;
        // The bot stands in level 3 now. The order 1, 3, 2 makes each trip a real change of level,
        // and ends in level 2 for the check after the absence.
        foreach (var level in (LevelPlan[])[Levels[0], Levels[2], Levels[1]])
        {
            bot.TravelTo(level);
            ExpectAsLeft(bot, level, purses[level.Number]);
        }

        bot.StayAway(TimeSpan.Zero);
        ExpectAsLeft(bot, Levels[1], purses[2]);
        bot.Milestone("every level found as it was left");
    }

    private static PreparedSave AtTheEndOfLevels1And2()
    {
        // The way out is left unbuilt because Play has to buy it in both levels.
        string[] built = [.. BuildingTable.All.Select(kind => kind.Id).Where(id => id != UnlockIds.NewArea)];
        return SavedGames
            .Taught.InLevel(2)
            .WithMoney(50_000)
            .WithUnlocked(built)
            .InLevel(1)
            .WithMoney(20_000)
            .WithUnlocked(built);
    }

    private static void ExpectRefusal(Bot bot, LevelPlan locked)
    {
        bot.OpenMap();
        bot.Click(locked.Name);
        bot.WaitUntil(() => Sight.ShowsText("Progress To Unlock"), 2f);
        bot.DismissPanels();
    }

    // The last building brings enough experience for the first level-up.
    private static void DoubleTheLevelUp(Bot bot)
    {
        // The mentor may have several panels in a row, and they must be gone before the level-up
        // window's button is clicked.
        while (Sight.ControlsAt("Mentor/Panel/Continue").Any())
        {
            bot.Click("Mentor/Panel/Continue");
            bot.Wait(0.3f);
        }

        // The money is read before the video, so the difference is the reward alone. A reward of
        // 500, for example, must raise the purse by 1000.
        var (window, money) = (Stage.FindAll<UI_LevelUpWindow>().Single(), bot.Money);
        var reward = window._levelUpRewards.GetRewardData(XPManager.CurrentLevel)!.ResourceRewards[0];
        bot.Click("Buttons/Double");
        bot.WatchAd();
        bot.Expect(bot.Money - money == reward.Amount * 2, "twice the level-up's money");
    }

    private static void Arrive(Bot bot, LevelPlan level)
    {
        var director = Camera.Main!.Require<CameraDirector>();
        // A panel may or may not come up on arrival, so this wait is allowed to run out without
        // failing.
        bot.TryWaitUntil(() => bot.PanelCloser is not null, 1f);
        bot.DismissPanels();
        // The player left on the tractor, so the camera must be seen to follow the walker again.
        bot.WaitUntil(() => director.Live?.Follow == bot.Walker.Transform);
        // The way out was bought just before leaving. If it counts as unlocked here, the new level
        // is reading the old level's save.
        bot.Expect(
            !UnlockableManager.IsObjectUnlocked(UnlockIds.NewArea),
            "nothing of the last level's purchases"
        );

        bot.EnterTown();
        bot.Screenshot($"town-{level.Number}");
        bot.LeaveTown();
        bot.Milestone($"{level.Name} reached");
    }

    private static void ExpectAsLeft(Bot bot, LevelPlan level, int money)
    {
        bot.Expect(LevelManager.GetActiveLevel() == level.Number, $"to be in {level.Name}");
        bot.Expect(bot.Money == money, $"{money} in the purse of {level.Name}, not {bot.Money}");
        // The prepared save put a workshop in levels 1 and 2 only, so it must be there in those
        // and missing in level 3.
        bot.Expect(
            UnlockableManager.IsObjectUnlocked(UnlockIds.Workshop) == (level.Number < 3),
            $"the buildings of {level.Name}"
        );
    }
}
