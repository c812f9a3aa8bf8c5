/*
 * Describes one reminder channel by defaults that hold until authored values replace them.
 */
using Fennox.Engine.Scenes;
using Fennox.Services.Notifications;

namespace Fennox.Analytics;

/// <summary>The channel on which the game's reminders appear.</summary>
public sealed class NotificationChannelData
{
    /// <summary>
    /// OfflineRewardNotification schedules its reminders under this constant, so changing it moves
    /// them too.
    /// </summary>
    public const string DefaultId = "default_channel";

    [Authored]
    internal string id = DefaultId;

    [Authored]
    internal string name = "Default Channel";

    [Authored]
    internal NotificationImportance importance = NotificationImportance.Default;

    [Authored]
    internal string description = "Full Lives";
}
