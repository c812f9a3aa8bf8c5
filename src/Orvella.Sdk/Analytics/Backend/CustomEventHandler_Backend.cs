/*
 * Merges the three typed parameter lists into one map through OvAnalyticHelper and passes it to
 * BackendHelper under the caller's event name.
 */
using Orvella.Core.AnalyticsV2.Handlers;

namespace Orvella.Analytics;

/// <summary>Sends custom events to the analytics platform.</summary>
public sealed class CustomEventHandler_Backend : ICustomEventHandler
{
    public void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams
    )
    {
        DebugLogger.Log(GetType().Name, nameof(SendCustomEvent), "Begin.  eventName: " + eventName);
        BackendHelper.LogEvent(eventName, OvAnalyticHelper.ToMap(stringParams, longParams, doubleParams));
        // Also written when LogEvent dropped the event, so this line does not prove that anything
        // was sent.
        DebugLogger.Log(GetType().Name, nameof(SendCustomEvent), "End");
    }
}
