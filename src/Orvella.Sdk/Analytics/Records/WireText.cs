using System.Globalization;

namespace Orvella.Analytics;

/// <summary>Numbers and dates as the analytics services read them, whatever the player's culture.</summary>
internal static class WireText
{
    public static string? Of(object? value) =>
        value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);

    public static string Day(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string RoundTrip(DateTime time) => time.ToString("o", CultureInfo.InvariantCulture);
}
