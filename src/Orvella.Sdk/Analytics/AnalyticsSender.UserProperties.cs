/*
 * Holds the properties that describe the player in three static dictionaries, one for each value
 * type, and copies them into outgoing events. One method appends them as typed entries to a list
 * for the backend, the other writes them as text into a dictionary. PutAsText does that
 * conversion, also for the parameters of custom events.
 */
using Fennox.Services.Analytics;

namespace Orvella.Analytics;

public static partial class AnalyticsSender
{
    /// <summary>
    /// The sets are independent: adding "level" as the long 2 and then as the text "two" keeps
    /// both, and each must be removed through its own overload.
    /// </summary>
    private static readonly Dictionary<string, CustomEventStringParam> _userPropertySet_String = [];
    private static readonly Dictionary<string, CustomEventLongParam> _userPropertySet_Long = [];
    private static readonly Dictionary<string, CustomEventDoubleParam> _userPropertySet_Double = [];

    public static void AddUserProperty(string key, string value) =>
        _userPropertySet_String[key] = new(key, value);

    public static void AddUserProperty(string key, long value) =>
        _userPropertySet_Long[key] = new(key, value);

    public static void AddUserProperty(string key, double value) =>
        _userPropertySet_Double[key] = new(key, value);

    // In these three the value only says which kind of property is meant.
    public static void RemoveUserProperty(string key, string value) => _userPropertySet_String.Remove(key);

    public static void RemoveUserProperty(string key, long value) => _userPropertySet_Long.Remove(key);

    public static void RemoveUserProperty(string key, double value) => _userPropertySet_Double.Remove(key);

    public static void TryAppendUserPropertiesToBackendParam(List<EventParameter>? list)
    {
        // Appending does not merge names, so a key held in two sets gives two entries; a null list
        // is left alone.
        list?.AddRange(
            _userPropertySet_String.Values.Select(text => new EventParameter(text.Name, text.Value))
        );
        list?.AddRange(
            _userPropertySet_Long.Values.Select(whole => new EventParameter(whole.Name, whole.Value))
        );
        list?.AddRange(
            _userPropertySet_Double.Values.Select(real => new EventParameter(real.Name, real.Value))
        );
    }

    /// <summary>Overwrites entries of the same name; of properties that share one, the text wins.</summary>
    public static void TryAppendUserPropertiesTo(IDictionary<string, string?>? dest)
    {
        // Later writes replace earlier ones, so the order sets the priority: text over long over
        // double.
        dest?.PutAsText(_userPropertySet_Double.Values);
        dest?.PutAsText(_userPropertySet_Long.Values);
        dest?.PutAsText(_userPropertySet_String.Values);
    }

    internal static void PutAsText<T>(
        this IDictionary<string, string?> dest,
        IEnumerable<CustomEventParam<T>?>? parameters
    )
    {
        foreach (var parameter in parameters ?? [])
        {
            // A parameter without a name or value is skipped, which leaves an earlier entry of
            // that name in place; a null sequence counts as empty.
            if (parameter is { Name: not null, Value: not null })
            {
                dest[parameter.Name] = WireText.Of(parameter.Value);
            }
        }
    }
}
