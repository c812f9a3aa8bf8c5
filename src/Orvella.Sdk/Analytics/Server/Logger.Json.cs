using System.Reflection;
using System.Text;
using Newtonsoft.Json;

namespace Orvella.Analytics.Server;

public static partial class Logger
{
    /// <summary>Writes a flat JSON object, leaving out entries without a value.</summary>
    public static string DictionaryToJson(Dictionary<string, object?> dictionary)
    {
        var json = new StringBuilder("{");
        var separator = "";
        foreach (var (key, value) in dictionary)
        {
            if (value is not null)
            {
                json.Append(separator).Append(JsonConvert.ToString(key)).Append(':');
                AppendValue(json, value);
                separator = ",";
            }
        }

        return json.Append('}').ToString();
    }

    /// <summary>Quotes all but booleans and the numbers that every JSON reader holds exactly, so also a long.</summary>
    public static void AppendValue(StringBuilder jsonBuilder, object value)
    {
        var text = WireText.Of(value) ?? "";
        var isBare = value switch
        {
            int or bool => true,
            float real => float.IsFinite(real),
            double real => double.IsFinite(real),
            _ => false,
        };
        jsonBuilder.Append(isBare ? text.ToLowerInvariant() : JsonConvert.ToString(text));
    }

    /// <summary>The columns that one class of a record declares itself, in their order.</summary>
    internal static IEnumerable<(string Name, object? Value)> ColumnsOf(object record, Type declaredBy) =>
        declaredBy
            .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(column => column.MetadataToken)
            .Select(column => (column.Name, column.GetValue(record)));

    // The shared columns come first, and a missing text is an empty one.
    private static string RecordToJson<T>(T record)
        where T : class
    {
        var columns = ColumnsOf(record, typeof(T).BaseType!).Concat(ColumnsOf(record, typeof(T)));
        return DictionaryToJson(
            columns.ToDictionary(column => column.Name, object? (column) => column.Value ?? "")
        );
    }
}
