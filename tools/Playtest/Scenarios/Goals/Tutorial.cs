/*
 * Plays the opening twice through PlayOpening, which follows the guidance step by step and hands
 * each finished step to a callback. The first pass records times and pictures; the second, begun
 * after forgetting the data, restarts after each step to see that it stays done and that no offer
 * appears yet.
 */
using Fennox.Content.Data;
using Fennox.Engine.Scenes;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;

namespace Fennox.Playtest.Scenarios;

/// <summary>Plays the opening as a newcomer who does only what the screen points at, and again with many restarts.</summary>
internal sealed class Tutorial()
    : Scenario("tutorial", "follow the opening tutorial, and again with a restart after every step")
{
    private const float FirstSaleSeconds = 90f;
    private const float FirstUpgradeSeconds = 180f;
    private const float DawdleSeconds = 40f;

    /// <summary>
    /// Null when no group of steps is active or none of its steps is running.
    /// </summary>
    private static TutorialStepBase? Step => TutorialSystem.Instance.ActiveGroup?.RunningStep;

    private static bool IsOfferOut =>
        Stage.FindAll<RewardedAdPickupBase>().Any(pickup => pickup.IsActive)
        || Stage.FindAll<UI_RVOfferDisplay>().Any(offer => offer._box.IsActive);

    public override void Play(Bot bot)
    {
        Launch(bot);
        PlayOpening(bot, afterStep: step => Record(bot, step));
        // Checked when the whole opening is over, so the limit covers all of its steps.
        bot.Expect(bot.SecondsPlayed < FirstUpgradeSeconds, "the first upgrade within three minutes");
        bot.Wait(6f);
        bot.Screenshot("graduated");

        bot.QuitAndForget();
        Launch(bot);
        bot.Expect(!bot.HasLearnt(LessonIds.Opening), "a new game");
        PlayOpening(bot, afterStep: step => Restart(bot, step));
        bot.Milestone("finished again, with a restart after every step");
        bot.WaitForPickup();
    }

    private static void Launch(Bot bot)
    {
        bot.Launch();
        bot.WaitForLevel();
    }

    private static void PlayOpening(Bot bot, Action<string> afterStep)
    {
        bot.Screenshot("welcome");
        while (!bot.HasLearnt(LessonIds.Opening))
        {
            var step = Step;
            bot.Expect(step is not null, "a step to follow");
            // Waits for the running step to be replaced or to become null, for at most 120
            // seconds.
            bot.FollowGuidance(() => Step != step, seconds: 120f);
            afterStep(step.Id);
        }
    }

    private static void Record(Bot bot, string step)
    {
        bot.Milestone(step);
        // The limit applies to the selling step alone; the others pass through the first half of
        // the condition.
        bot.Expect(
            step != "opening-sell" || bot.SecondsPlayed < FirstSaleSeconds,
            "the first sale within 90 seconds"
        );
        bot.Wait(0.5f);
        bot.Screenshot($"{bot.Figures.Count:00}-after-{step}");
    }

    private static void Restart(Bot bot, string step)
    {
        bot.Quit();
        Launch(bot);
        bot.Expect(Step?.Id != step, $"{step} to stay done");
        if (!bot.HasLearnt(LessonIds.Opening))
        {
            // Here a timeout is the success, so each restart during the opening costs the full 40
            // seconds.
            bot.Expect(!bot.TryWaitUntil(() => IsOfferOut, DawdleSeconds), "no offer during the opening");
        }
    }
}
