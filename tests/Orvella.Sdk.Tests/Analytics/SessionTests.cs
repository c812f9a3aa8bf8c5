/*
 * Checks how play time is counted in sessions, days and totals, and how it is kept in the session
 * file. The tests drive a manual clock one second at a time between Initialize and Quit or Pause,
 * then compare four counters at once. Restart stands between two runs, so whatever is still
 * counted afterwards must have come from the file.
 */
using Newtonsoft.Json.Linq;
using Orvella.Analytics.Session;

namespace Orvella.Tests.Analytics;

public sealed class SessionTests : EngineTest
{
    private static (int Sessions, double Elapsed, double Today, double Total) Counters =>
        (
            SessionTimeTracker.GetSessionCount(),
            SessionTimeTracker.GetElapsedTimeSeconds(),
            SessionTimeTracker.GetTodayPlayTimeSeconds(),
            SessionTimeTracker.GetTotalPlayTimeSeconds()
        );

    [Fact]
    public void Readers_throw_until_the_tracker_has_started_and_then_each_tick_reaches_the_file()
    {
        Assert.Throws<InvalidOperationException>(() => SessionTimeTracker.GetSessionCount());

        SessionTimeTracker.Initialize();
        // A second Initialize must not open a second session; the count below stays 1.
        SessionTimeTracker.Initialize();
        Tick(3);

        // The file is polled for up to 30 real seconds, because the write need not be finished
        // when Tick returns.
        Assert.True(
            SpinWait.SpinUntil(() => SessionFileManager.LoadSessionData()?.elapsedTime == "00:00:03", 30_000)
        );
        Assert.Equal((1, 3, 3, 3), Counters);
    }

    /// <summary>
    /// The first run lasts 3 seconds and the second 2. On the same day that gives 2 sessions and 5
    /// seconds for today; a day later, 1 session and 2 seconds. The total is 5 either way.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 5)]
    [InlineData(1, 1, 2)]
    public void Every_start_is_a_session_of_its_day(int daysLater, int sessions, double today)
    {
        Play(3);
        var id = SessionFileManager.LoadSessionData()!.SessionIdGuid;
        Time.Advance(TimeSpan.FromDays(daysLater));
        Restart();

        Play(2);
        // Time after Quit must not count, so these five seconds appear in no counter.
        Tick(5);

        Assert.Equal((sessions, 2, today, 5), Counters);
        Assert.Equal(id, SessionFileManager.LoadSessionData()!.SessionIdGuid);
    }

    /// <summary>
    /// The paused minutes are left out of every counter, so today and total are 2 + 1 = 3. After 3
    /// minutes the session goes on with 3 seconds elapsed; after 6 a second one starts and has 1.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(6, 2, 1)]
    public void A_pause_is_not_counted_and_a_long_one_ends_the_session(
        int minutes,
        int sessions,
        double elapsed
    )
    {
        SessionTimeTracker.Initialize();
        Tick(2);
        SessionTimeTracker.Pause();
        Tick(minutes * 60);
        SessionTimeTracker.Resume();
        Tick(1);

        Assert.Equal((sessions, elapsed, 3, 3), Counters);
    }

    [Fact]
    public void Midnight_restarts_only_todays_time()
    {
        // From noon this moves the clock to 23:59:57. The third tick lands on midnight and already
        // belongs to the new day, so today ends at 2 while the session and the total reach 4.
        Time.ShiftDate(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(3));
        SessionTimeTracker.Initialize();
        Tick(4);

        Assert.Equal((1, 4, 2, 4), Counters);
    }

    /// <summary>
    /// A fresh record gives a total of 1 and logs an error. A missing userTotalPlayTime is repaired
    /// instead: the total goes on to 3 + 1 = 4, and just the user total begins again at 0.
    /// </summary>
    [Theory]
    [InlineData("totalPlayTime", "soon", 1)]
    [InlineData("todayPlayTime", null, 1)]
    [InlineData("lastSessionEndTime", "never", 1)]
    [InlineData("userTotalPlayTime", null, 4)]
    public void An_unreadable_time_starts_a_fresh_record_unless_it_can_be_repaired(
        string member,
        string? text,
        double total
    )
    {
        Play(3);
        var file = JObject.Parse(File.ReadAllText(SessionFileManager.FilePath));
        file[member] = text;
        Restart(() => File.WriteAllText(SessionFileManager.FilePath, file.ToString()));

        Play(1);

        Assert.Equal((total, 1), (Counters.Total, SessionTimeTracker.GetUserTotalPlayTimeSeconds()));
        if (total == 1)
        {
            ExpectError("Failed to load session data: ");
        }
    }

    private void Play(int seconds)
    {
        SessionTimeTracker.Initialize();
        Tick(seconds);
        SessionTimeTracker.Quit();
    }

    private void Tick(int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            Time.Advance(TimeSpan.FromSeconds(1));
        }
    }
}
