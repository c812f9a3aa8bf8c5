namespace Fennox.Services.Notifications;

/// <summary>The platform's centre for local notifications.</summary>
public interface INotificationService
{
    const string PostPermission = "android.permission.POST_NOTIFICATIONS";

    bool HasPermission(string permission);

    /// <summary>Asks the player; the answer shows in <see cref="HasPermission"/> later.</summary>
    void RequestPermission(string permission);

    /// <summary>Registering an id again changes nothing.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <returns>The centre's id of the notification.</returns>
    int Schedule(Notification notification);

    /// <summary>Removes the notifications whose time has not come yet.</summary>
    void CancelScheduled();

    /// <summary>Removes every notification, shown or not.</summary>
    void CancelAll();
}
