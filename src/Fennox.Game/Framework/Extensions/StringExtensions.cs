/*
 * Parses setting texts without throwing, so that null or malformed input gives false or -1, and
 * reshapes names for use as keys or labels. Number parsing uses the invariant culture, so a text
 * reads the same on every device. The null checks carry nullability attributes, which let the
 * compiler treat a text as non-null after the test.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Fennox.Framework;

/// <summary>Reads setting texts as switches and numbers, and reshapes names.</summary>
public static class StringExtensions
{
    /// <summary>
    /// Also what the text "-1" parses to, so the result alone does not tell the two apart.
    /// </summary>
    private const int Unreadable = -1;

    /// <summary>
    /// Case is ignored but nothing is trimmed: "TRUE" is true, while "1", " true" and null are
    /// false.
    /// </summary>
    public static bool ToBool(this string? text) =>
        string.Equals(text, "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>The number in the text, or -1 when it holds none.</summary>
    public static float ToFloat(this string? text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : Unreadable;

    /// <summary>The whole number in the text, or -1 when it holds none.</summary>
    public static int ToInt(this string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : Unreadable;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNotNullOrEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? text) =>
        string.IsNullOrWhiteSpace(text);

    public static bool IsNotNullOrWhiteSpace([NotNullWhen(true)] this string? text) =>
        !string.IsNullOrWhiteSpace(text);

    public static string WithoutSpaces(this string text) => text.Replace(" ", "");

    public static string SpacesToUnderlines(this string text) => text.Replace(' ', '_');

    /// <summary>Turns both "MoveSpeed" and "Move Speed" into "move_speed".</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToSnakeCase(this string? text)
    {
        if (text.IsNullOrEmpty())
        {
            return text;
        }

        var snake = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            // An underscore already in the text is not doubled: "Move_Speed" gives "move_speed".
            // Each capital counts by itself, so "HP" gives "h_p".
            if (char.IsUpper(text[i]) && i > 0 && text[i - 1] != '_')
            {
                snake.Append('_');
            }

            // Spaces are dropped, not replaced; only a capital brings an underscore, so "move
            // speed" gives "movespeed".
            if (text[i] != ' ')
            {
                snake.Append(char.ToLowerInvariant(text[i]));
            }
        }

        return snake.ToString();
    }
}
