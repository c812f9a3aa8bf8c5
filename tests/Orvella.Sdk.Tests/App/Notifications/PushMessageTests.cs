/*
 * Checks the local reminders that are scheduled at each start, the request for permission and
 * recovery from a damaged reminder file. Register makes the two calls of a normal start, and
 * Restart begins a new run in which the stored reminders are read back. The Centre property looks
 * up the current notification service on each use, so it stays valid after a restart.
 */
using Fennox.Engine;
using Fennox.Engine.Storage;
using Fennox.Engine.Timing;
using Fennox.Services;
using Fennox.Services.Notifications;
using Orvella.Shell;

namespace Orvella.Tests.Shell;

public class PushMessageTests : EngineTest
{
    private static NotificationStandIn Centre => (NotificationStandIn)OutsideServices.Notifications;

    [Fact]
    public void Each_start_replaces_the_stored_reminders_with_fifteen_different_ones()
    {
        Register();
        // Copied, so that the comparison after the restart uses the list as it was.
        var stored = Centre.Notifications.ToList();
        Restart();
        Assert.Equal(stored, Centre.Notifications);
        Register();

        var now = WallClock.Now;
        // Hours are counted from today's midnight: 36 is noon tomorrow and 180 noon on the seventh
        // day. The evenings are at 18:00 on every second day from the third, as 90 = 3 * 24 + 18.
        // With the two reminders relative to now, that makes 2 + 7 + 6 = 15.
        double[] noons = [36, 60, 84, 108, 132, 156, 180];
        double[] evenings = [90, 138, 186, 234, 282, 330];
        Assert.Equal(
            [now.AddHours(3), now.AddHours(12), .. noons.Concat(evenings).Select(now.Date.AddHours)],
            Centre.Notifications.Select(reminder => reminder.FireTime)
        );
        Assert.Equal(15, Centre.Notifications.DistinctBy(reminder => reminder.Text).Count());
        Assert.Equal("game_channel0", Assert.Single(Centre.Channels).Id);
    }

    [Fact]
    public void Only_a_developers_first_start_fires_within_a_minute()
    {
        // The first round expects a reminder after 1 minute. The second, after a restart, expects
        // the usual 180, although it is still a development build.
        foreach (var minutes in new[] { 1, 180 })
        {
            Host.IsDevelopmentBuild = true;
            Register();
            Assert.Equal(WallClock.Now.AddMinutes(minutes), Centre.Notifications[0].FireTime);
            Restart();
        }
    }

    [Fact]
    public void A_refused_permission_is_not_asked_for_again()
    {
        // The refusal has to be remembered across the restart: the first run asks once, the second
        // not at all.
        foreach (var requests in new[] { 1, 0 })
        {
            Centre.Mode = StandInMode.Failing;
            MobileNotificationRegister.Initilize();
            Frames();
            Assert.Equal(requests, Centre.PermissionRequests);
            Restart();
        }
    }

    /// <summary>
    /// Text that is cut off or is not an object is set aside with an error. Null entries inside a
    /// readable object are tolerated without one.
    /// </summary>
    [Theory]
    [InlineData("{\"Notifications\": [{\"Ti", true)]
    [InlineData("{\"Channels\": [null], \"Notifications\": [null], \"Permissions\": null}", false)]
    [InlineData("[1]", true)]
    public void A_damaged_file_of_reminders_starts_afresh(string text, bool isSetAside)
    {
        DataFiles.WriteText(NotificationStandIn.FileName, text);
        MobileNotificationRegister.Initilize();
        Register();

        Assert.Equal(15, Centre.Notifications.Count);
        if (isSetAside)
        {
            ExpectError("is damaged and is set aside");
        }
    }

    private static void Register()
    {
        LocalPushMsg.RegistMobileNotifications();
        MobileNotificationRegister.RegistMobileNotification();
    }
}
