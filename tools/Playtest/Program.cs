/*
 * Runs a playtest from the command line and reports the result through the exit code. Main parses
 * the options, Run answers a list or help request or finds the scenario by name, and Play drives
 * the bot through it and prints the figures.
 */
using System.Diagnostics;
using Fennox.Desktop;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Scenarios;
using Fennox.Testing;

namespace Fennox.Playtest;

/// <summary>Plays one scenario and prints its figures.</summary>
internal static class Program
{
    private const int Passed = 0;
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        StaticState.Capture(typeof(Program).Assembly);
        try
        {
            // Run stays inside the try because an unknown scenario name is also refused with a
            // FormatException.
            return Run(PlaytestOptions.Parse(arguments));
        }
        catch (Exception refusal) when (refusal is FormatException or WindowException)
        {
            Console.Error.WriteLine(refusal.Message);
            return BadUsage;
        }
    }

    private static int Run(PlaytestOptions options)
    {
        if (options.WantsList)
        {
            foreach (var scenario in Scenario.All().Where(scenario => scenario.StandsAlone))
            {
                Console.WriteLine($"{scenario.Name, -14}{scenario.Summary}");
            }

            return Passed;
        }

        if (options.Launch.WantsHelp || options.Scenario is null)
        {
            Console.WriteLine(PlaytestOptions.Usage);
            // Both cases print the usage, but help that was asked for counts as success, while a
            // missing scenario returns 2.
            return options.Launch.WantsHelp ? Passed : BadUsage;
        }

        var chosen =
            Scenario.All().Find(scenario => scenario.Name == options.Scenario)
            ?? throw new FormatException($"There is no scenario '{options.Scenario}'; --list names them.");
        return Play(chosen, options);
    }

    private static int Play(Scenario scenario, PlaytestOptions options)
    {
        var stopwatch = Stopwatch.StartNew();
        using var bot = new Bot(options);
        var outcome = Passed;
        // Whatever a scenario throws is handled here and returns 1, even a FormatException, so it
        // is not mistaken for bad usage. The bot is made before the try, so a WindowException from
        // its constructor still reaches Main.
        try
        {
            scenario.Play(bot);
            bot.Quit();
        }
        catch (Exception failure)
        {
            Console.WriteLine(
                $"{scenario.Name} failed: {(failure is PlaytestFailure ? $"{failure.Message}\n{failure.StackTrace}" : failure)}"
            );
            bot.Screenshot("failure");
            outcome = Failed;
        }

        bot.Figures.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{scenario.Name}: {(outcome == Passed ? "passed" : "FAILED")}, {bot.SecondsPlayed:F0} s played in {stopwatch.Elapsed.TotalSeconds:F1} s"
        );
        return outcome;
    }
}
