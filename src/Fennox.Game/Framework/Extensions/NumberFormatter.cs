using System.Globalization;

namespace Fennox.Framework;

/// <summary>Writes large amounts in short form: 1234 as 1.23K.</summary>
public static class NumberFormatter
{
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;
    private const int Billion = 1_000_000_000;

    /// <remarks>The unit is chosen before rounding, so 999,999 reads 1000K.</remarks>
    public static string Format(this int number, string format = "#.##") =>
        number switch
        {
            >= Billion => InUnits(number, Billion, "B", format),
            >= Million => InUnits(number, Million, "M", format),
            >= Thousand => InUnits(number, Thousand, "K", format),
            _ => number.ToString(CultureInfo.InvariantCulture),
        };

    // Decimal, because a float would round 1005 down to 1K.
    private static string InUnits(int number, decimal unit, string suffix, string format) =>
        (number / unit).ToString(format, CultureInfo.InvariantCulture) + suffix;
}
