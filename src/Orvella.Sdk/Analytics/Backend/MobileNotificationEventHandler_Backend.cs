namespace Orvella.Analytics;

/// <summary>Sends nothing, because the analytics platform has no event for notifications.</summary>
public sealed class MobileNotificationEventHandler_Backend : IMobileNotificationEventHandler
{
    public void Send(string action, string placement) { }
}
