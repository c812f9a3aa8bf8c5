using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Orvella.Toolkit;

/// <summary>Stored dates, digests, Base64 and small transforms of text.</summary>
public static partial class StringExtensions
{
    public const string StoredDateFormat = "yyyy/MM/dd HH:mm:ss";

    /// <summary>Gives the minimum date for a text in any other format.</summary>
    public static DateTime ToDateTime(
        this string? text,
        string format = StoredDateFormat,
        IFormatProvider? provider = null,
        DateTimeStyles styles = DateTimeStyles.None
    ) =>
        DateTime.TryParseExact(text, format, provider ?? CultureInfo.InvariantCulture, styles, out var date)
            ? date
            : DateTime.MinValue;

    public static string DateTimeToString(this DateTime date) =>
        date.ToString(StoredDateFormat, CultureInfo.InvariantCulture);

    public static string Md5Sum(this string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string ToSha256(this string text) =>
        Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string EncodeToBase64(this string text) =>
        Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    /// <summary>Gives the empty text for anything that is not Base64.</summary>
    public static string DecodeFromBase64(this string? base64)
    {
        base64 ??= "";
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out var length)
            ? Encoding.Unicode.GetString(bytes, 0, length)
            : "";
    }

    public static string Join(this List<string> items, string delimiter = ",") =>
        string.Join(delimiter, items);

    public static string Join(this string[]? items, string delimiter = ",") =>
        string.Join(delimiter, items ?? []);

    [return: NotNullIfNotNull(nameof(text))]
    public static string? Short(this string? text, int length = 7) =>
        text?.Length > length ? text[..length] + "..." : text;

    /// <summary>Turns ab_cd into AbCd.</summary>
    public static string ConvertClassString(this string text) =>
        string.Concat(
            text.Split('_', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => char.ToUpperInvariant(word[0]) + word[1..])
        );

    /// <summary>Lists the object and then its public fields, one a line.</summary>
    public static string Obj2String(this object source)
    {
        var lines = new StringBuilder().Append(source).Append('\n');
        foreach (var field in source.GetType().GetFields())
        {
            lines.Append(field.Name).Append(':').Append(field.GetValue(source)).Append('\n');
        }

        return lines.ToString();
    }

    /// <summary>Escapes every character outside printable ASCII.</summary>
    public static string UTF8(this string text) =>
        string.Concat(text.Select(c => c is >= ' ' and <= '~' ? c.ToString() : $"\\u{(int)c:x4}"));

    /// <summary>Passes the text through the platform's default encoding, which replaces what that cannot hold.</summary>
    public static string Unicode(this string text) =>
        Encoding.Default.GetString(Encoding.Default.GetBytes(text));

    /// <summary>Offers each character to the callback, last first; those for which it gives none are removed.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ReplaceChar(this string? text, Func<char, char?>? callback)
    {
        if (callback is null || string.IsNullOrEmpty(text))
        {
            return text;
        }

        var result = new StringBuilder(text);
        for (var i = text.Length - 1; i >= 0; i--)
        {
            if (callback(text[i]) is { } replacement)
            {
                result[i] = replacement;
            }
            else
            {
                result.Remove(i, 1);
            }
        }

        return result.ToString();
    }
}
