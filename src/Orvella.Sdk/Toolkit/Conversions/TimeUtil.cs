/*
 * Parses dates by an exact format, and words a time span by its size. GetRemainTimeText handles
 * days and hours and passes shorter or negative spans to GetRemainTimeText_mmss, which turns to
 * GetEndedText once nothing is left.
 */
using System.Globalization;
using Orvella.Statics;

namespace Orvella.Toolkit;

/// <summary>Parses configured dates and words the time that remains.</summary>
public static class TimeUtil
{
    private const string EndedKey = "ENDED";

    private static readonly LogClassPrinter Printer = new("TimeUtil", "#FF0000");

    public static DateTime ParseDateTime(string? text, string format = "yyyy/MM/dd/HH/mm")
    {
        if (
            DateTime.TryParseExact(
                text,
                format,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var date
            )
        )
        {
            return date;
        }

        Printer.Error(nameof(ParseDateTime), text + "를 파싱할 수 없습니다.");
        return DateTime.MinValue;
    }

    public static string GetRemainTimeText(TimeSpan span)
    {
        if (span.Days > 0)
        {
            return $"{span.Days}d {span.Hours}h";
        }

        return span.Hours > 0 ? $"{span.Hours}h {span.Minutes}m" : GetRemainTimeText_mmss(span);
    }

    public static string GetRemainTimeText_mmss(TimeSpan span)
    {
        if (span <= TimeSpan.Zero)
        {
            return GetEndedText();
        }

        // Fractions are cut off and minutes do not roll over into hours: 75 minutes give 75:00,
        // and half a second gives 00:00, not the ended text.
        var seconds = (int)span.TotalSeconds;
        return $"{seconds / 60:00}:{seconds % 60:00}";
    }

    public static string GetEndedText()
    {
        var text = EndedKey.Locale();
        // When Locale hands back the key itself, the English word is shown instead.
        return text == EndedKey ? "Ended" : text;
    }
}
