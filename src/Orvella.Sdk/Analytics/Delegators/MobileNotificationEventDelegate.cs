/*
 * Sends each notification action with its placement to the backend handler alone, the one channel
 * that Init registers here.
 */
namespace Orvella.Analytics;

/// <summary>Passes on what happens to notifications.</summary>
public sealed class MobileNotificationEventDelegate : EventDelegator<IMobileNotificationEventHandler>
{
    public void Send(string action, string placement) => FanOut(handler => handler.Send(action, placement));

    protected override void TryAddBackendHandler() => Add(new MobileNotificationEventHandler_Backend());
}
