/*
 * Turns a design event into a custom event whose text parameters hold the categories, the event's
 * name, its value if it has one, and a call count kept in the device's preferences.
 */
using Fennox.Engine.Storage;
using Fennox.Services;

namespace Orvella.Analytics;

/// <summary>Sends design events to the A/B service, each with how often the device has sent it before.</summary>
public sealed class DesignEventHandler_ABService : DesignEventHandlerBase
{
    private const string CounterPrefix = "deh_bb_";

    private static readonly string[] CategoryKeys = ["category_main", "category_sub_1", "category_sub_2"];

    protected override void Send(string[] categories, string eventName, float? eventValue)
    {
        var parameters = new Dictionary<string, string?>
        {
            ["call_cnt"] = WireText.Of(AddCallCount(eventName)),
        };
        // Zip stops at the shorter side: a fourth category is dropped, and with two categories
        // "category_sub_2" is not sent at all.
        foreach (var (key, category) in CategoryKeys.Zip(categories))
        {
            parameters[key] = category;
        }

        parameters["event_name"] = eventName;
        if (eventValue is not null)
        {
            parameters["event_value"] = WireText.Of(eventValue);
        }

        // The first category names the sent event; without categories the event's own name does.
        OutsideServices.AbTests.SendCustomEvent(categories.FirstOrDefault(eventName), parameters);
    }

    private static int AddCallCount(string eventName)
    {
        // The count before this call is returned, so a stored 3 is sent as 3 and saved as 4.
        var earlierCalls = Preferences.GetInt(CounterPrefix + eventName);
        Preferences.SetInt(CounterPrefix + eventName, earlierCalls + 1);
        return earlierCalls;
    }
}
