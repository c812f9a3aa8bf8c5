/*
 * Formats the event name and the three parameter lists as one debug message with a line for each
 * list.
 */
namespace Orvella.Analytics;

/// <summary>Writes custom events to the debug log.</summary>
public sealed class CustomEventHandler_Dummy : ICustomEventHandler
{
    public void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams
    ) =>
        DebugLogger.Log(
            GetType().Name,
            nameof(SendCustomEvent),
            $"eventName: {eventName}\n"
                + $"  - String Params | {Describe(stringParams, ",  ")}\n"
                + $"  - Long Params | {Describe(longParams, ", ")}\n"
                + $"  - Double Params | {Describe(doubleParams, ",  ")}\n"
        );

    /// <summary>
    /// A null list gives an empty text instead of an exception. The separator follows each entry,
    /// the last one too: a = 1 and b = 2 with ", " give "a:  1, b:  2, ".
    /// </summary>
    private static string Describe<T>(IEnumerable<CustomEventParam<T>>? parameters, string separator) =>
        string.Concat((parameters ?? []).Select(entry => $"{entry.Name}:  {entry.Value}{separator}"));
}
