namespace Fennox.Services.Notifications;

/// <summary>A reminder to be shown at a local time while the game is closed.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime)
{
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";

    /// <summary>Handed to the app when it is opened through this reminder.</summary>
    public string IntentData { get; init; } = "";
}
