/*
 * Tests the driver that shows interstitials at intervals taken from a daily table, with popups,
 * rewards and saved progress. The constructor loads the table, and Start hands the driver a
 * context whose callbacks record into this class. Tests then let simulated time pass and compare
 * the gaps between ads, the stored file or the driver's state. Remote values, a stored file or a
 * popup template must be in place before Start.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Newtonsoft.Json;
using Orvella.Ads;
using Orvella.Core;
using Orvella.Statics;
using Orvella.UI.Popup;
using Driver = Orvella.Ads.DISManager<Orvella.Ads.DISWPSampleView>;

namespace Orvella.Tests.Ads;

public class IntervalTests : EngineTest
{
    private const string PopupPath = "Interstitial/Popup";

    private readonly List<float> _shownAt = [];
    private readonly List<int> _rewards = [];
    private bool _isAdReady = true;

    public IntervalTests()
    {
        IdleApp.Create();
        DISWPData[] rows =
        [
            new(),
            Row(id: 1, day: 1, order: 2, count: 2, interval: 20, popups: 0),
            Row(id: 2, day: 1, order: 1, count: 2, interval: 10, popups: 1),
            Row(id: 3, day: 2, order: 1, count: 5, interval: 30, popups: 5),
        ];
        DataBase.Parse<DISWPData>(JsonConvert.SerializeObject(rows));
    }

    /// <summary>
    /// The first gap is measured from time 0. The cast cuts off fractions, so a delay of a few
    /// frames does not count.
    /// </summary>
    private IEnumerable<int> Gaps => _shownAt.Zip(_shownAt.Prepend(0f), (at, before) => (int)(at - before));

    [Fact]
    public void Intervals_follow_the_days_rows_and_the_last_row_repeats()
    {
        // No row belongs to group 7, and the schedule of group 1 is used instead.
        RemoteValues.Set(("DISWP_G_ID", "7"));
        Start();
        // Start has already started the driver; a second call must not double the ads.
        Driver.Start();
        Seconds(90f);

        // Ads come at about 10, 20, 40, 60 and 80 seconds. The fifth is beyond the two rows of two
        // and repeats the last interval.
        Assert.Equal([10, 10, 20, 20, 20], Gaps);
        Assert.Equal(5, DynamicIntervalManager.Progress);
        Assert.Empty(_rewards);
    }

    /// <summary>
    /// Positions count from 1. Two popups in five fall on positions 2 and 5, and nine in three fill
    /// every position without overflowing.
    /// </summary>
    [Theory]
    [InlineData(5, 0, ".....")]
    [InlineData(5, 2, ".x..x")]
    [InlineData(3, 9, "xxx")]
    public void Popups_are_spread_over_their_row(int count, int popups, string pattern)
    {
        var day = new StaticsDayData(1);
        day.AddData(Row(id: 1, day: 1, order: 1, count, interval: 60, popups));

        var actual = Enumerable
            .Range(1, count)
            .Select(position => day.GetIntervalData(position).NeedPopupExposure ? 'x' : '.');
        Assert.Equal(pattern, string.Concat(actual));
    }

    /// <summary>
    /// The clock starts on 2030/03/04. A file from that day is kept as it is; an older one adds a
    /// single day, however many were missed, and clears the progress. Missing or negative days
    /// become 1 and negative progress 0.
    /// </summary>
    [Theory]
    [InlineData("""{"ld":"2030/03/04 00:00:00","ds":"4","nv":"7"}""", 4, 7)]
    [InlineData("""{"ld":"2030/03/01 00:00:00","ds":"4","nv":"7"}""", 5, 0)]
    [InlineData("""{"ld":"2030/03/04 00:00:00","nv":"1"}""", 1, 1)]
    [InlineData("""{"ld":"2030/03/04 00:00:00","ds":"-3","nv":"-1"}""", 1, 0)]
    public void The_file_carries_the_days_of_use_and_todays_progress(string stored, int days, int progress)
    {
        FileSaveUtil.Save(DynamicIntervalManager.FileName, stored, true, true);
        Start();

        Assert.Equal((days, progress), (DynamicIntervalManager.Days, DynamicIntervalManager.Progress));
    }

    [Fact]
    public void A_damaged_file_is_reported_and_the_days_are_counted_afresh()
    {
        FileSaveUtil.Save(DynamicIntervalManager.FileName, "rubbish", true, true);
        Start();

        ExpectError("is damaged and is set aside");
        Assert.Equal((1, 0), (DynamicIntervalManager.Days, DynamicIntervalManager.Progress));
    }

    [Fact]
    public void Midnight_brings_the_next_days_schedule_and_progress_is_saved()
    {
        Start();
        // Moves the calendar but not the game clock. The first ad still keeps day 1's interval of
        // 10 seconds and the next follows day 2's 30; only one of the two counts towards the new
        // day.
        Time.Advance(TimeSpan.FromDays(1));
        Seconds(45f);

        Assert.Equal([10, 30], Gaps);
        Assert.Equal(
            """{"ld":"2030/03/05 00:00:00","ds":"2","nv":"1"}""",
            FileSaveUtil.Load(DynamicIntervalManager.FileName, true, true)
        );
    }

    [Fact]
    public void A_reset_a_pause_and_a_missing_ad_each_put_the_interstitial_off()
    {
        Start();
        Seconds(3.9f);
        // The interval starts over, so the first ad comes after 3.9 + 10 seconds.
        Driver.ResetInterval();
        Until(() => _shownAt.Count == 1);

        Driver.Paused = true;
        // The 10-second interval runs out during the pause, and the ad follows as soon as it ends:
        // the gap is 15, not 25.
        Seconds(15f);
        Driver.Paused = false;
        Until(() => _shownAt.Count == 2);

        _isAdReady = false;
        // The third interval is 20 seconds, but the ad waits until one is ready at 40.
        Seconds(40f);
        _isAdReady = true;
        Seconds(1f);

        Assert.Equal([14, 15, 40], Gaps);
    }

    [Fact]
    public void A_popup_holds_the_interstitial_back_and_its_reward_follows_once()
    {
        RemoteValues.Set(("DISWP_P_A", "1"));
        AssetLibrary.Add(PopupPath, new Template("Popup", BuildPopup));
        Start();
        Seconds(60f);
        var popup = Stage.Find<DISWPSampleView>()!;
        // The second ad of the row needs a popup and has been held back since about 20 seconds.
        // The caption takes its amount from the row.
        Assert.Equal((1, "GET 50"), (_shownAt.Count, popup.TXT_GetRewardCaption.Text));

        popup.OnButtonEvent(popup.BTN_GetReward);
        // Pressed twice on purpose: the reward must be paid once and one ad shown.
        popup.OnButtonEvent(popup.BTN_GetReward);
        Seconds(1f);

        Assert.Equal(2, _shownAt.Count);
        Assert.Equal([50], _rewards);
        Assert.False(popup.SceneObject.IsActive);
    }

    [Fact]
    public void Manual_exposure_waits_for_the_games_command_and_stopping_ends_it_all()
    {
        List<bool> answers = [];
        Start(isAutomatic: false);
        // Too early, so it is refused. After the interval has passed still nothing shows until the
        // next call.
        Driver.TryShowInterstitial(answers.Add);
        Seconds(20f);
        Assert.Empty(_shownAt);

        Driver.TryShowInterstitial(answers.Add);
        Seconds(20f);
        Driver.Stop();
        Driver.TryShowInterstitial(answers.Add);
        Seconds(20f);

        Assert.Equal([false, true, false], answers);
        Assert.Equal(1, DynamicIntervalManager.Progress);
    }

    private static DISWPData Row(int id, int day, int order, int count, int interval, int popups) =>
        new()
        {
            id = id,
            group = 1,
            day = day,
            order = order,
            count = count,
            interval = interval,
            number_of_popup_shown = popups,
            reward_amount = 50,
        };

    private static void BuildPopup(SceneObject root) =>
        root.Add(
            new DISWPSampleView
            {
                showHideDirector = root.Add(new ShowHideDirector()),
                BTN_GetReward = root.UiChild("Get").Add(new Button()),
                BTN_OK = root.UiChild("OK").Add(new Button()),
                TXT_GetRewardCaption = root.UiChild("Caption").Add(new Label()),
            }
        );

    private void Start(bool isAutomatic = true)
    {
        // Readiness is read from the field at each call, so a test can switch it in the middle of
        // a run.
        var context = new DISContext(
            () => true,
            ShowAd,
            () => _isAdReady,
            _rewards.Add,
            () => PopupPath,
            isAutomatic
        );
        Assert.True(Driver.Init(context, useDebugLogScreen: false));
        Driver.Start();
    }

    private void ShowAd(Action done)
    {
        _shownAt.Add(Clock.Time);
        // The ad ends at once, so the gaps measure the schedule alone.
        done();
    }
}
