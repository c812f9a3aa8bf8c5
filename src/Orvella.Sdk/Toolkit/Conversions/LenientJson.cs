using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvella.Toolkit;

/// <summary>Reads JSON from outside without errors: what is missing or of another kind is empty, 0 or false.</summary>
public static class LenientJson
{
    /// <summary>Gives none for malformed text. Texts that look like dates stay texts.</summary>
    public static JToken? Parse(string? text)
    {
        try
        {
            // The serializer would accept a text that is cut short; reading the token directly does not.
            using var reader = new JsonTextReader(new StringReader(text ?? ""))
            {
                DateParseHandling = DateParseHandling.None,
            };
            var token = JToken.ReadFrom(reader);
            return reader.Read() ? null : token;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string AsText(this JToken? token) =>
        token switch
        {
            JValue { Value: bool flag } => flag ? "true" : "false",
            JValue value => value.ToString(CultureInfo.InvariantCulture),
            _ => "",
        };

    public static bool AsBool(this JToken? token) =>
        bool.TryParse(token.AsText(), out var flag) ? flag : token.AsFloat() != 0f;

    public static int AsInt(this JToken? token) => (int)token.AsText().DoubleValue();

    public static long AsLong(this JToken? token)
    {
        var text = token.AsText();
        return text.LongValue(fallback: (long)text.DoubleValue());
    }

    public static float AsFloat(this JToken? token) => token.AsText().FloatValue();
}
