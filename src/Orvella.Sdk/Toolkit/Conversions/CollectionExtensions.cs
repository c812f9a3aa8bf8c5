using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Fennox.Engine.Maths;
using Fennox.Engine.Timing;

namespace Orvella.Toolkit;

/// <summary>Turns texts into numbers and lists with a fallback in place of an error, and shuffles.</summary>
public static class CollectionExtensions
{
    private const int ShufflePasses = 5;

    /// <summary>Also true for "null", which is how a missing JSON value reads as text.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => text is null or "" or "null";

    public static int IntValue(this string? text, int fallback = 0) =>
        int.TryParse(text, out var value) ? value : fallback;

    public static long LongValue(this string? text, long fallback = 0) =>
        long.TryParse(text, out var value) ? value : fallback;

    public static float FloatValue(this string? text, float fallback = 0f) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : fallback;

    public static double DoubleValue(this string? text, double fallback = 0.0) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : fallback;

    public static List<string> ToStringList(this string? text, char separator = ',') =>
        separator == '\0' || text.IsNullOrEmpty() ? [] : [.. text.Split(separator)];

    /// <summary>Swaps items between the two halves, seeded by the clock and without touching the shared generator.</summary>
    public static void ShuffleIntArray(this int[] array)
    {
        var random = new RandomStream(unchecked((int)WallClock.UtcNow.Ticks));
        var half = array.Length / 2;
        var upper = array.Length - half;

        for (var pass = 0; pass < ShufflePasses; pass++)
        {
            for (var i = 0; i < half; i++)
            {
                var other = half + random.Range(0, upper);
                (array[i], array[other]) = (array[other], array[i]);
            }
        }
    }
}
