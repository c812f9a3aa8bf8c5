/*
 * Merges the user properties and the event's three typed lists into one dictionary of texts and
 * sends that under the event's name.
 */
using Fennox.Services;

namespace Orvella.Analytics;

/// <summary>Sends custom events to the A/B service; their parameters win over user properties.</summary>
public sealed class CustomEventHandler_ABService : ICustomEventHandler
{
    public void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams
    )
    {
        var parameters = new Dictionary<string, string?>();
        AnalyticsSender.TryAppendUserPropertiesTo(parameters);
        // Equal names are overwritten, so these lists must follow the user properties; among them
        // a double beats a long, and a long beats a string.
        parameters.PutAsText(stringParams);
        parameters.PutAsText(longParams);
        parameters.PutAsText(doubleParams);
        OutsideServices.AbTests.SendCustomEvent(eventName, parameters);
    }
}
