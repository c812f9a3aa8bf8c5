namespace Fennox.Services.Notifications;

/// <summary>A kind of notification that the player can switch off as a whole.</summary>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    NotificationImportance Importance
);
