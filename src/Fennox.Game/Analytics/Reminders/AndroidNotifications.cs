/*
 * Wraps the notification service for asking permission, registering the authored channel and
 * scheduling messages. SendNotification uses that same channel's id, so the channel should be
 * registered before the first message: Android 8 and later drop notifications whose channel does
 * not exist.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Services;
using Fennox.Services.Notifications;

namespace Fennox.Analytics;

/// <summary>The game's way to the platform's notification centre.</summary>
public sealed class AndroidNotifications : Component
{
    private const string SmallIcon = "icon_0";
    private const string LargeIcon = "icon_1";

    [Authored]
    internal NotificationChannelData _channelData = new();

    private static INotificationService Centre => OutsideServices.Notifications;

    public void RequestAuthorization()
    {
        // Asks only while the permission is missing; the request returns no result here, so
        // callers cannot tell the answer from this call.
        if (!Centre.HasPermission(INotificationService.PostPermission))
        {
            Centre.RequestPermission(INotificationService.PostPermission);
        }
    }

    public void RegisterNotificationChannel() =>
        Centre.RegisterChannel(
            new NotificationChannel(
                _channelData.id,
                _channelData.name,
                _channelData.description,
                _channelData.importance
            )
        );

    public void SendNotification(string intentData, string title, string text, double fireTimeInMin) =>
        Schedule(_channelData.id, intentData, title, text, fireTimeInMin);

    /// <summary>
    /// Static with the channel id as a parameter, so code without this component can schedule too.
    /// The delay counts from now and may be fractional: 90 at 10:00 fires at 11:30, and 0.5 means
    /// 30 seconds.
    /// </summary>
    internal static void Schedule(
        string channelId,
        string intentData,
        string title,
        string text,
        double minutes
    ) =>
        Centre.Schedule(
            new Notification(channelId, title, text, WallClock.Now.AddMinutes(minutes))
            {
                SmallIcon = SmallIcon,
                LargeIcon = LargeIcon,
                IntentData = intentData,
            }
        );
}
