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

    /// <summary>Reads as much of a value as can be read, leaving out each member and list item that does not convert.</summary>
    /// <param name="problem">What was wrong with the first thing left out, which may be the whole value.</param>
    /// <returns>Whether anything was left to read.</returns>
    public static bool TryRead<T>(JToken token, out T? value, out string? problem)
    {
        problem = null;
        while (true)
        {
            using var reader = new JTokenReader(token);
            try
            {
                value = JsonSerializer.Create().Deserialize<T>(reader);
                return true;
            }
            catch (Exception error) when (IsConversionError(error))
            {
                problem ??= error.Message;
                if (Without(token, reader.CurrentToken ?? token) is not { } rest)
                {
                    value = default;
                    return false;
                }

                token = rest;
            }
        }
    }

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

    /// <summary>A copy of the value that lacks the faulty part, or none if the value itself is at fault.</summary>
    private static JToken? Without(JToken value, JToken faulty)
    {
        var trail = faulty.AncestorsAndSelf().TakeWhile(step => step != value).ToList();

        // A list's items are records that mean nothing with a member missing, so the whole item goes.
        var dropped = trail.Find(step => step.Parent is JArray) ?? trail.Find(step => step is JProperty);
        if (dropped is null)
        {
            return null;
        }

        var position = ((JContainer)value)
            .Descendants()
            .TakeWhile(part => !ReferenceEquals(part, dropped))
            .Count();
        var copy = (JContainer)value.DeepClone();
        copy.Descendants().ElementAt(position).Remove();
        return copy;
    }

    private static bool IsConversionError(Exception error) =>
        error
            is JsonException
                or FormatException
                or InvalidCastException
                or OverflowException
                or ArgumentException;
}
