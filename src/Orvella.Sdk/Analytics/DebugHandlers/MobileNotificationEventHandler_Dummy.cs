namespace Orvella.Analytics;

/// <summary>Writes what happens to notifications to the debug log.</summary>
public sealed class MobileNotificationEventHandler_Dummy : IMobileNotificationEventHandler
{
    public void Send(string action, string placement) =>
        DebugLogger.Log(GetType().Name, nameof(Send), $"Action: {action},  Placement: {placement}");
}
