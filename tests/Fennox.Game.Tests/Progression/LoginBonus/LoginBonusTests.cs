/*
 * Plays the daily login bonus over several simulated days. ComeBackAfter stands for one visit: it
 * restarts, moves the clock, builds a new panel with three day boxes and reports whether the panel
 * opened. Progress between visits can only come from the save, while the boxes are replaced each
 * time, so a test must use the ones from the latest visit.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Progression;

namespace Fennox.Game.Tests.Progression;

public sealed class LoginBonusTests : ProgressionTest
{
    private List<UI_DayBox> _boxes = [];

    /// <summary>
    /// The cases cover a clock set back by two days, a wait just short of a day and a wait of
    /// exactly 24 hours, which is enough.
    /// </summary>
    [Theory]
    [InlineData(-48, false)]
    [InlineData(23.99, false)]
    [InlineData(24, true)]
    public void The_panel_opens_a_full_day_after_the_first_run(double hours, bool opens)
    {
        // The first run only starts the waiting time and does not open the panel.
        Assert.False(ComeBackAfter(0));
        Assert.Equal(opens, ComeBackAfter(hours));
    }

    [Fact]
    public void Each_day_pays_once_and_the_row_starts_again_after_the_last()
    {
        ComeBackAfter(0);

        // Three days are defined, so the fourth bonus is that of the first day again.
        foreach (var today in (int[])[0, 1, 2, 0])
        {
            Assert.True(ComeBackAfter(25));
            Assert.Equal(today, _boxes.FindIndex(box => box._dayText.Text == "CLAIM"));
            // The boxes of earlier days in the row are dimmed. On the third day that is two, and
            // after the row starts again it is none.
            Assert.Equal(today, _boxes.Count(box => box._dimmedButton.IsActive));
            _boxes[today].OnClickGetReward();
            // The second click on the same day must not pay, and coming back an hour later must
            // not open the panel again.
            _boxes[today].OnClickGetReward();
            Assert.False(ComeBackAfter(1));
        }

        Assert.Equal(10 + 20 + 30 + 10, Money.Amount);
    }

    private bool ComeBackAfter(double hours)
    {
        Restart();
        Time.ShiftDate(TimeSpan.FromHours(hours));
        var channel = new OpenCloseEventSO();
        var panel = Build(root =>
        {
            var row = Box(root);
            _boxes = [DayBox(row, channel), DayBox(row, channel), DayBox(row, channel)];
            return root.Add(
                new UI_DailyLoginBonusPanel
                {
                    _openCloseEvent = channel,
                    _dailyBoxesParent = row.Transform,
                    _rewardsByDaysList = [Day(10), Day(20), Day(30)],
                }
            );
        });
        var opened = false;
        // Initialize is subscribed before the flag is set and before any frame runs, so the boxes
        // are filled in when the panel opens itself.
        channel.OnOpen += panel.Initialize;
        channel.OnOpen += () => opened = true;

        // A level load can end in a save before the first frame.
        SaveManager.ForceSave();
        Frames();
        return opened;
    }

    private DailyLoginBonusSO Day(int amount) => new() { Resource = Money, Amount = amount };

    /// <summary>
    /// The panel is given only the row, not the boxes, so the order in which they are added to the
    /// row decides which day each one shows.
    /// </summary>
    private static UI_DayBox DayBox(SceneObject row, OpenCloseEventSO channel)
    {
        var root = Box(row);
        return root.Add(
            new UI_DayBox
            {
                _dailyLoginBonusOpenCloseEvent = channel,
                _dayText = Widget<Label>(root),
                _rewardAmountText = Widget<Label>(root),
                _dimmedButtonAmountText = Widget<Label>(root),
                _rewardIcon = Widget<Image>(root),
                _dimmedButtonIcon = Widget<Image>(root),
                _todayButton = Box(root),
                _normalButon = Box(root),
                _dimmedButton = Box(root),
            }
        );
    }
}
