using Fennox.Engine.Storage;
using Fennox.Engine.Timing;
using Fennox.Services;
using Fennox.Services.Notifications;
using Orvella.Toolkit;

namespace Orvella.Shell;

/// <summary>Asks once for the permission to notify, and schedules the queued reminders at every start.</summary>
public static class MobileNotificationRegister
{
    /// <param name="tm">The local time at which the reminder fires.</param>
    public sealed record NotificationMessage(string title, string msg, DateTime tm);

    private const string RequestedKey = "request_noti";
    private const string PushTestKey = "PUSH_TEST";

    private static readonly LogClassPrinter _logPrinter = new("MobileNotiRegister", "#ffffff");
    private static readonly NotificationChannel Channel = new(
        "game_channel0",
        "Default Channel",
        "Generic notifications",
        NotificationImportance.Default
    );

    public static List<NotificationMessage> notificationMessageList { get; } = [];

    /// <summary>The permission's answer is not awaited, so there is never anything to wait for.</summary>
    public static bool isInitialized => true;

    private static INotificationService Centre => OutsideServices.Notifications;

    public static void Initilize()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(Initilize));
        log.Log("Begin");
        log.Log(RequestPermissionOnce());
        log.Log("End");
    }

    public static void RegistMobileNotification()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(RegistMobileNotification));
        log.Log("Begin");
        CancelAllNotifications();

        // A developer's first start fires everything within a minute, to show that reminders arrive.
        var isPushTest = BuildSetting.IS_DEV && Preferences.GetInt(PushTestKey) == 0;
        foreach (var (title, msg, time) in notificationMessageList)
        {
            log.Log($"Begin. title: {title},  msg: {msg},  time: {time}");
            var fireTime = isPushTest ? WallClock.Now.AddMinutes(1) : time;
            Centre.RegisterChannel(Channel);
            var id = Centre.Schedule(new Notification(Channel.Id, title, msg, fireTime));
            log.Log($"Result. title: {title}, msg: {msg}, time: {fireTime}, result: {id}");
            log.Log("End");
        }

        if (BuildSetting.IS_DEV)
        {
            Preferences.SetInt(PushTestKey, 1);
        }

        log.Log("End");
    }

    public static void CancelAllNotifications()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(CancelAllNotifications));
        log.Log("Begin");
        Centre.CancelAll();
        log.Log("End");
    }

    public static string GetRequestInfo() => "\n RequestAuthorization:";

    /// <summary>A refusal is not detected: reminders are scheduled regardless, and the platform drops them.</summary>
    public static bool IsGranted() => true;

    private static string RequestPermissionOnce()
    {
        if (Centre.HasPermission(INotificationService.PostPermission))
        {
            return "Has Permission True";
        }

        if (Preferences.GetInt(RequestedKey) != 0)
        {
            return "Already Requested";
        }

        Preferences.SetInt(RequestedKey, 1);
        Centre.RequestPermission(INotificationService.PostPermission);
        return "Request";
    }
}
