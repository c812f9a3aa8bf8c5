namespace Fennox.Services.Notifications;

/// <summary>How loudly a channel's notifications may interrupt, on the platform's scale.</summary>
public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
