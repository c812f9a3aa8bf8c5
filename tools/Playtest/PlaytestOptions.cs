/*
 * Turns the command line into the settings of one run. Parse works on a list that shrinks: the
 * scenario name and the playtest's own options are taken out first, and what remains goes to
 * LaunchOptions. Wrong input ends in a FormatException, which Program prints as a single line.
 */
using Fennox.Desktop;

namespace Fennox.Playtest;

/// <summary>What the command line asks of a playtest.</summary>
internal sealed record PlaytestOptions
{
    public const string Usage = """
        Usage: scripts/playtest SCENARIO [options]

          --window        play in a real window
          --shots DIR     save the scenario's screenshots in DIR (needs --window)
          --size WxH      the size of the screen (default 1280x720)
          --seed N        seed the random generator (default 1)
          --data-dir DIR  keep the saves in DIR instead of a temporary folder
          --full          play the long form of a scenario that has one
          --list          name the scenarios
        """;

    public string? Scenario { get; init; }

    public bool HasWindow { get; init; }

    public bool IsFull { get; init; }

    public bool WantsList { get; init; }

    public string? ShotsFolder { get; init; }

    /// <summary>The options that the game itself takes too.</summary>
    public LaunchOptions Launch { get; init; } = new();

    /// <summary>
    /// The fallback of 1 makes runs without --seed share one seed.
    /// </summary>
    public int Seed => Launch.Seed ?? 1;

    /// <exception cref="FormatException">With one line that says what is wrong.</exception>
    public static PlaytestOptions Parse(string[] arguments)
    {
        var rest = arguments.ToList();
        // Initializers run from top to bottom, so Launch must stay last. From "core-loop --window
        // --seed 5" it receives only "--seed 5". A first argument that starts with a dash leaves
        // Scenario null.
        var options = new PlaytestOptions
        {
            Scenario = rest is [[not '-', ..] name, ..] && rest.Remove(name) ? name : null,
            HasWindow = rest.Remove("--window"),
            IsFull = rest.Remove("--full"),
            WantsList = rest.Remove("--list"),
            ShotsFolder = TakeValue(rest, "--shots"),
            Launch = LaunchOptions.Parse(rest),
        };

        return options is { ShotsFolder: not null, HasWindow: false }
            ? throw new FormatException("--shots needs --window.")
            : options;
    }

    private static string? TakeValue(List<string> rest, string option)
    {
        var index = rest.IndexOf(option);
        if (index < 0)
        {
            return null;
        }

        var value =
            rest.ElementAtOrDefault(index + 1) ?? throw new FormatException($"{option} needs a value.");
        // Takes out the option and its value together, so that neither reaches LaunchOptions.
        rest.RemoveRange(index, 2);
        return value;
    }
}
