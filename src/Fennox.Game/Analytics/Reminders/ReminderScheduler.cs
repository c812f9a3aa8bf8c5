using Fennox.Engine.Scenes;
using Fennox.Services;

namespace Fennox.Analytics;

/// <summary>Schedules reminders when the player leaves, and withdraws them when they return.</summary>
/// <remarks>Every focus change cancels all of the app's reminders, so a run should hold only one scheduler.</remarks>
public abstract class ReminderScheduler : Component
{
    private protected AndroidNotifications _androidNotifications = null!;

    public abstract void SendNotifications();

    protected override void OnWake()
    {
        _androidNotifications = SceneObject.Require<AndroidNotifications>();
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        _androidNotifications.RequestAuthorization();
        _androidNotifications.RegisterNotificationChannel();
    }

    protected override void OnFocus(bool focused)
    {
        OutsideServices.Notifications.CancelScheduled();
        if (!focused)
        {
            SendNotifications();
        }
    }
}
