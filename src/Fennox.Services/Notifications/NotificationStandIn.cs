/*
 * Holds permissions, channels and reminders in one Contents object, which is loaded from JSON on
 * first use and written back whole after a change. Registering, scheduling and cancelling edit it
 * and save before they return, while a permission is granted through Answer, on a later frame and
 * as the mode has it. A reminder whose time has passed stays in the list until CancelAll.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Storage;
using Fennox.Engine.Timing;
using Newtonsoft.Json;

namespace Fennox.Services.Notifications;

/// <summary>Keeps reminders in a file in the data folder, where they can be read; it never shows one.</summary>
public sealed class NotificationStandIn : StandIn, INotificationService
{
    public const string FileName = "notifications.json";

    public IReadOnlyList<Notification> Notifications => Centre.Notifications;
    public IReadOnlyList<NotificationChannel> Channels => Centre.Channels;
    public int PermissionRequests { get; private set; }

    private Contents Centre => field ??= Load();

    public bool HasPermission(string permission) => Centre.Permissions.Contains(permission);

    public void RequestPermission(string permission)
    {
        PermissionRequests++;
        // Add is false for a permission already held, so a second grant writes nothing. A failed
        // answer stops at the first operand and leaves the set alone.
        Answer(granted => SaveIf(granted && Centre.Permissions.Add(permission)));
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        if (!Centre.Channels.Exists(known => known.Id == channel.Id))
        {
            Centre.Channels.Add(channel);
            Save();
        }
    }

    public int Schedule(Notification notification)
    {
        Centre.Notifications.Add(notification);
        // The counter is saved with the list and a cancel does not lower it, so ids keep rising
        // across restarts as long as the file can be written.
        Centre.LastId++;
        Save();
        return Centre.LastId;
    }

    public void CancelScheduled() => Cancel(notification => notification.FireTime > WallClock.Now);

    public void CancelAll() => Cancel(_ => true);

    private static Contents Load()
    {
        var skipNulls = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        var contents =
            DataFiles.ReadRecord(FileName, text => JsonConvert.DeserializeObject<Contents>(text, skipNulls))
            ?? new();
        // The setting above skips null properties but not null elements of a list, and one of
        // those would make the lambdas in RegisterChannel and Cancel throw.
        contents.Channels.RemoveAll(channel => channel is null);
        contents.Notifications.RemoveAll(notification => notification is null);
        return contents;
    }

    private void Cancel(Predicate<Notification> isCancelled) =>
        SaveIf(Centre.Notifications.RemoveAll(isCancelled) > 0);

    private void SaveIf(bool hasChanged)
    {
        if (hasChanged)
        {
            Save();
        }
    }

    private void Save()
    {
        try
        {
            DataFiles.WriteText(FileName, JsonConvert.SerializeObject(Centre, Formatting.Indented));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be written: {error.Message}");
        }
    }

    private sealed class Contents
    {
        public int LastId { get; set; }
        public HashSet<string> Permissions { get; } = [];
        public List<NotificationChannel> Channels { get; } = [];
        public List<Notification> Notifications { get; } = [];
    }
}
