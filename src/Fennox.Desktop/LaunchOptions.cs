/*
 * Turns the words of the command line into an immutable record, or throws a FormatException whose
 * message can be shown as it is. Parse works through a queue: each option is taken off the front,
 * and TakeValue removes the following word where the option needs one. Size and seed then go
 * through parsers of their own, which throw on text they cannot use.
 */
using System.Globalization;

namespace Fennox.Desktop;

/// <summary>What the command line asks of the program.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// The default size stands here as text and again in Size, so the two must change together.
    /// </summary>
    public const string Usage = """
        Usage: scripts/run [options]

          --data-dir DIR  keep saves and settings in DIR
          --size WxH      open the window at this size (default 1280x720)
          --seed N        seed the random generator, to repeat a game
          --dev           turn on the development build's switches
          --version       print the version
          --help          print this text
        """;

    private const int SmallestSide = GameWindow.SmallestSide;
    private const int LargestSide = 8192;

    public string? DataFolder { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public int? Seed { get; init; }

    public bool IsDevelopment { get; init; }

    public bool WantsHelp { get; init; }

    public bool WantsVersion { get; init; }

    /// <exception cref="FormatException">With one line that says what is wrong.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Each arm copies the record with one change, so the last of a repeated option wins.
            // Words after --help are still parsed, and an unknown one throws.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(TakeValue(option, rest)) },
                "--size" => options with { Size = ParseSize(TakeValue(option, rest)) },
                "--seed" => options with { Seed = ParseSeed(TakeValue(option, rest)) },
                "--dev" => options with { IsDevelopment = true },
                "--version" => options with { WantsVersion = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new FormatException($"Unknown option '{option}'; --help lists the options."),
            };
        }

        return options;
    }

    /// <inheritdoc cref="Parse"/>
    public static (int Width, int Height) ParseSize(string text)
    {
        // Exactly two parts fit: 1280x720 passes, while 1280 or 1x2x3 falls through to the
        // exception.
        if (
            text.Split('x', 'X') is [var width, var height]
            && Side(width) is { } across
            && Side(height) is { } down
        )
        {
            return (across, down);
        }

        throw new FormatException(
            $"--size takes WxH, each from {SmallestSide} to {LargestSide}, not '{text}'."
        );
    }

    /// <summary>
    /// Null covers text that is no whole number, overflow and a side out of range alike.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side)
        && side is >= SmallestSide and <= LargestSide
            ? side
            : null;

    private static int ParseSeed(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new FormatException($"--seed takes a whole number, not '{text}'.");

    /// <summary>
    /// A word that starts with two dashes is taken for the next option, so --size --dev reports a
    /// missing value; -5 still passes as a seed.
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value)
        && value.Length > 0
        && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new FormatException($"{option} needs a value; --help lists the options.");
}
