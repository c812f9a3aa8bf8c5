using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace SaveSystem.Internal;

/// <summary>The JSON form of a save database and of the values in it.</summary>
internal static class SaveJson
{
    /// <summary>A member's value as finished text: a save is written every second and seldom read.</summary>
    public static JToken ToToken(object value)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n  " };
        using var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented };

        JsonSerializer.Create().Serialize(writer, value);
        return new JRaw(text.ToString());
    }

    /// <summary>Finds a member, and turns it back into a tree if it was kept as text.</summary>
    public static bool TryFind(JObject root, string key, [NotNullWhen(true)] out JToken? member)
    {
        member = root[key];
        if (member is JRaw { Value: string text })
        {
            member = Parse($"{{\"value\":{text}}}")["value"];
        }

        return member is not null;
    }

    public static T? FromToken<T>(JToken token) => token.ToObject<T>(JsonSerializer.Create());

    /// <exception cref="JsonReaderException">The text is anything but one JSON object.</exception>
    public static JObject Parse(string text)
    {
        // Left to itself, the reader rewrites every text that looks like a date.
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.None,
        };

        var root = JObject.Load(reader);
        if (reader.Read())
        {
            throw new JsonReaderException("There is more text after the end of the object.");
        }

        return root;
    }

    public static string Print(JObject root)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented };

        root.WriteTo(writer);
        return text.ToString();
    }
}
