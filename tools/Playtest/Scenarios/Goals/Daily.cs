/*
 * Moves the game's date while it is closed or running, and compares what is paid with what the
 * time away should earn. The steps in Play depend on their order: the week of bonuses goes on from
 * the game that CollectOfflineEarnings launched, and SetTheClockBack relies on the date and the
 * bonus at which that week ended. RenewDailyQuests then quits and starts from a save of its own.
 * ExpectNoPresent is the counterpart to the claims, and shows that nothing is offered a second
 * time.
 */
using Fennox.Engine.Scenes;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Progression;

namespace Fennox.Playtest.Scenarios;

/// <summary>Moves the date forwards and backwards, and sees that what comes with time is paid exactly once.</summary>
internal sealed class Daily() : Scenario("daily", "move the date about and collect each daily reward once")
{
    private const string OfflineClaim = "Welcome back!/Panel/Card/Body/Buttons/Claim button";
    private const int DaysInWeek = 7;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Copies ids and claimed marks into a new array of value tuples, so an earlier result stays as
    /// it was and SequenceEqual compares by content and order.
    /// </summary>
    private static (string Id, bool IsClaimed)[] DailySet =>
        [.. DailyQuestsManager.Instance.ActiveQuestsDataList!.Select(quest => (quest.Id, quest.IsClaimed))];

    public override void Play(Bot bot)
    {
        SpareTheNewcomer(bot);
        CollectOfflineEarnings(bot);
        CollectAWeekOfBonuses(bot);
        SetTheClockBack(bot);
        RenewDailyQuests(bot);
    }

    private static void SpareTheNewcomer(Bot bot)
    {
        bot.Launch();
        bot.WaitForLevel();
        bot.StayAway(Day * 2);
        ExpectNoPresent(bot, "a player who has built nothing");
        bot.Quit();
    }

    private static void CollectOfflineEarnings(Bot bot)
    {
        bot.LaunchFrom(
            SavedGames.BuiltUp.WithLocal(
                "daily-login-bonus-data",
                new UI_DailyLoginBonusPanel.DailyLoginBonusSaveData()
            )
        );
        bot.StayAway(TimeSpan.FromMinutes(30));
        ExpectNoPresent(bot, "half an hour");

        bot.StayAway(TimeSpan.FromHours(2.5));
        var (before, hourly) = (bot.Money, OfflineRewardManager.Instance.AmountPerInterval);
        bot.Click(OfflineClaim);
        // Multiplying first keeps the half hour in whole numbers: 101 an hour gives 505 / 2 = 252,
        // whereas 5 / 2 taken first would be 2 and give 202.
        bot.Expect(bot.Money - before == hourly * 5 / 2, $"the pay for 2.5 hours, not {bot.Money - before}");

        bot.StayAway(TimeSpan.Zero);
        ExpectNoPresent(bot, "a restart after the offline earnings");

        bot.StayAway(TimeSpan.FromHours(1));
        before = bot.Money;
        // The skipped video must leave this panel open, because the same button is clicked again
        // below.
        bot.Click("Buttons/Double");
        bot.SkipAd();
        bot.Expect(bot.Money == before, "nothing for a skipped video");
        bot.Wait(5f);
        bot.Click("Buttons/Double");
        bot.WatchAd();
        bot.Expect(bot.Money - before == hourly * 2, $"twice an hour's pay, not {bot.Money - before}");
        ExpectNoPresent(bot, "earnings that were doubled");
        bot.Milestone("offline earnings paid once");
    }

    private static void CollectAWeekOfBonuses(Bot bot)
    {
        // Runs eight times: days 0 to 6, and then 7 % 7 = 0, which shows that the bonuses begin
        // again after a week.
        for (var day = 0; day <= DaysInWeek; day++)
        {
            bot.StayAway(Day);
            ClaimBonus(bot, day % DaysInWeek);
            bot.StayAway(TimeSpan.Zero);
            ExpectNoPresent(bot, "a restart after the bonus");
        }

        bot.Milestone("eight login bonuses paid once each");
    }

    private static void SetTheClockBack(Bot bot)
    {
        // The week ended on the bonus with index 0. Three days back and three forward lead to that
        // same date, which pays for the absence but brings no bonus. One day more brings index 1.
        bot.StayAway(-3 * Day);
        ExpectNoPresent(bot, "a clock set back");

        bot.StayAway(3 * Day);
        bot.Click(OfflineClaim);
        ExpectNoPresent(bot, "the same day over again");

        bot.StayAway(Day);
        ClaimBonus(bot, day: 1);
        bot.Milestone("no bonus for setting the clock back");
    }

    private static void RenewDailyQuests(Bot bot)
    {
        // A drawn set may hold nothing that a short visit completes.
        var today = new DailyQuestsSystemData();
        today.AddQuest(
            new()
            {
                Id = "daily-log-in",
                CurrentProgress = 1,
                ProgressLimit = 1,
            }
        );

        bot.Quit();
        bot.LaunchFrom(SavedGames.BuiltUp.WithGlobal("daily-quests-data-key", today));
        bot.Expect(bot.ClaimDailyQuests() == 1, "a daily quest to claim");

        // Taken after the claim, so it includes the claimed mark. The absences of 0, -3 and 3 days
        // add up to nothing, so the date ends where it began and neither the quests nor the mark
        // may change.
        var set = DailySet;
        foreach (var absence in (TimeSpan[])[TimeSpan.Zero, -3 * Day, 3 * Day])
        {
            bot.StayAway(absence);
            bot.Expect(DailySet.SequenceEqual(set), $"the same daily quests after {absence.Days} days");
            bot.Expect(bot.ClaimDailyQuests() == 0, "no daily quest to pay twice");
        }

        // This time the day turns while the game is running.
        bot.ShiftDate(Day);
        bot.WaitUntil(() => DailySet.Length > set.Length && !DailySet.Any(quest => quest.IsClaimed), 65f);
        bot.Milestone("daily quests paid once, and renewed a day later");
    }

    /// <summary>
    /// Expects a day away, long enough for the offline pay to reach its limit. The day counts from
    /// zero and the button from one, so day 1 clicks "Day 2/Today". The reward's amount is read
    /// only after the offline pay is claimed, so that pay cannot pass for the bonus even when both
    /// are money.
    /// </summary>
    private static void ClaimBonus(Bot bot, int day)
    {
        var money = bot.Money;
        bot.Click(OfflineClaim);
        bot.Expect(
            bot.Money - money == OfflineRewardManager.Instance._collectionLimit,
            "a day away to earn the limit"
        );

        var reward = Stage.FindAll<UI_DailyLoginBonusPanel>().Single()._rewardsByDaysList[day];
        var before = reward.Resource.Amount;
        bot.Click($"Day {day + 1}/Today");
        bot.Expect(reward.Resource.Amount - before == reward.Amount, $"the bonus of day {day + 1}");
    }

    /// <summary>
    /// The second's wait gives a late panel time to open; without it the check could pass too
    /// early.
    /// </summary>
    private static void ExpectNoPresent(Bot bot, string occasion)
    {
        bot.Wait(1f);
        bot.Expect(
            !Sight.ShowsText("Welcome back!") && !Sight.ShowsText("Daily bonus"),
            $"no present for {occasion}"
        );
    }
}
