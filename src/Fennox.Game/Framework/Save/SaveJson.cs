using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace SaveSystem.Internal;

/// <summary>The JSON form of a save database and of the values in it.</summary>
internal static class SaveJson
{
    public static JToken ToToken(object value) => JToken.FromObject(value, JsonSerializer.Create());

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
