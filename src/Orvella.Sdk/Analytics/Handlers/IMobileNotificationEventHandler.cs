namespace Orvella.Analytics;

/// <summary>Tells one channel of what happens to notifications.</summary>
public interface IMobileNotificationEventHandler : IEventHandler
{
    void Send(string action, string placement);
}
