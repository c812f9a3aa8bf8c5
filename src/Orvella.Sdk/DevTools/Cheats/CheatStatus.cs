using System.Globalization;

namespace Orvella.Util.Cheat;

/// <summary>Writes and reads a slider's stored value, the same way in every culture.</summary>
internal static class CheatStatus
{
    public static string Of(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static float? AsFloat(string status) =>
        float.TryParse(status, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : null;
}
