using Fennox.Analytics;
using Fennox.Engine;
using Fennox.Engine.Timing;
using Fennox.Progression;
using Fennox.Services;
using Fennox.Services.Notifications;

namespace Fennox.Game.Tests.Analytics;

public class ReminderTests : GameTest
{
    private static NotificationStandIn Centre => (NotificationStandIn)OutsideServices.Notifications;

    [Fact]
    public void Leaving_schedules_the_list_and_returning_withdraws_it()
    {
        var entry = new NotificationData
        {
            eventKey = "logs",
            titleStartEmoji = [NotificationEmoji.Sun, NotificationEmoji.Heart],
            title = "Timber",
            body = "Come back",
            bodyEndEmoji = [NotificationEmoji.None],
        };
        Start(new NotificationController { _notifications = [entry] });
        Assert.True(Centre.HasPermission(INotificationService.PostPermission));

        GameLoop.SetFocus(false);
        var reminder = Assert.Single(Centre.Notifications);
        Assert.Equal(
            ("\u2600\u2764 Timber ", " Come back NoEmoji", "logs"),
            (reminder.Title, reminder.Text, reminder.IntentData)
        );
        Assert.Equal(
            (Centre.Channels.Single().Id, WallClock.Now.AddMinutes(2)),
            (reminder.ChannelId, reminder.FireTime)
        );

        GameLoop.SetFocus(true);
        Assert.Empty(Centre.Notifications);
    }

    [Theory]
    [InlineData(8, 15)]
    [InlineData(9, 23 * 60 + 15)]
    public void A_time_of_day_means_its_next_occurrence(int hourNow, int minutes)
    {
        Time.Advance(WallClock.Now.Date.AddDays(1).AddHours(hourNow) - WallClock.Now);
        var entry = new NotificationData { _fireAtSpecificTime = true, _fireTime = new(8, 15) };

        Assert.Equal(minutes, entry.GetFireTimeInMin());
    }

    [Fact]
    public void Offline_reminders_promise_an_amount_only_once_a_level_names_one()
    {
        Start(new OfflineRewardNotification { _title = "Payday", _description = "{0} waiting" });
        GameLoop.SetFocus(false);
        Assert.Empty(Centre.Notifications);

        GameLoop.SetFocus(true);
        Build(root => root.Add(new OfflineRewardManager { _amountPerInterval = 3 }));
        GameLoop.SetFocus(false);

        Assert.Equal(
            [("4 waiting", WallClock.Now.AddHours(3)), ("9 waiting", WallClock.Now.AddHours(6))],
            Centre.Notifications.Select(reminder => (reminder.Text, reminder.FireTime))
        );
    }

    private void Start(ReminderScheduler scheduler)
    {
        Build(root =>
        {
            root.Add(new AndroidNotifications());
            root.Add(scheduler);
        });
        Frames(2);
    }
}
