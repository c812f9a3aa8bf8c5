namespace Orvella.Analytics;

/// <summary>Tells one channel of named events with free parameters.</summary>
public interface ICustomEventHandler : IEventHandler
{
    void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams
    );
}
