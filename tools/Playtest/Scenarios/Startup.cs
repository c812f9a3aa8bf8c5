/*
 * Launches the game again and again under different conditions and checks that each launch gets
 * where it should. The cases run in a fixed order on one data folder: the first start answers the
 * consent form, and later ones build on the files it leaves. Settings and damaged files are
 * written before a launch, and each launch is ended with Quit before the next. Start holds the
 * steps shared by the plain, silent and damaged cases.
 */
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Services;
using Fennox.Services.Consent;
using Orvella.Shell;

namespace Fennox.Playtest.Scenarios;

/// <summary>Starts the game in good and bad conditions. Each start ends in a playable game or the update popup.</summary>
internal sealed class Startup()
    : Scenario("startup", "start new, outdated, unanswered and from damaged files")
{
    /// <summary>
    /// The limit for a start that nothing holds up, and for the update popup to appear. Starts with
    /// a silent service get 45 s instead.
    /// </summary>
    private const float PromptStartSeconds = 6f;

    public override void Play(Bot bot)
    {
        StartFirstTime(bot);
        Start(bot, "second start", PromptStartSeconds);
        StartOutdated(bot);
        StartUnanswered(bot);
        StartFromDamagedFiles(bot);
    }

    /// <summary>
    /// Declines the consent form and still expects a playable level, with no service started before
    /// the answer.
    /// </summary>
    private static void StartFirstTime(Bot bot)
    {
        bot.WriteSettings(new() { ConsentRequired = true });
        bot.Launch();
        bot.Wait(8f);
        bot.Screenshot("consent");
        bot.Expect(!App.IsInitialized, "no service to start before the form is answered");
        bot.Click("Decline button");
        bot.Screenshot("splash");
        bot.WaitForLevel();
        bot.Expect(ConsentStandIn.IsAccepted == false);

        // Matches the whole event name, and requires exactly one, so a level reported twice fails
        // as well as one not reported.
        bot.Expect(bot.DesignEvents.Count("Level-1:Level-Started".Equals) == 1, "one Level-Started event");

        // Copied to a list before quitting, so the same threads can be asked afterwards. The count
        // is checked because an empty list would pass the last check without proving anything.
        var threads = BackgroundThread.All.ToList();
        bot.Expect(threads.Count > 0);
        bot.Quit();
        bot.Expect(!threads.Exists(thread => thread.IsRunning), "the background threads to end at quit");
    }

    /// <summary>
    /// Puts the popup off when the update is optional, then takes the forced one and expects the
    /// game to stay out of reach.
    /// </summary>
    private static void StartOutdated(Bot bot)
    {
        LaunchOutdated(bot, isForced: false);
        bot.Screenshot("update");
        bot.Click("Not now button");
        bot.WaitForLevel();
        bot.Quit();

        LaunchOutdated(bot, isForced: true);
        bot.Click("Update button");
        bot.Wait(3f);
        bot.Screenshot("forced-update");
        // The pattern holds only for exactly one opened address, and only if its host is the one
        // set in LaunchOutdated.
        bot.Expect(bot.OpenedAddresses is [{ Host: "store.example" }], "the store's page to open");
        bot.Expect(!Sight.ControlsAt("Not now button").Any(), "no way round a forced update");
        bot.Expect(Stage.FindAll<Loader>().Any(), "the splash to keep covering the game");
        bot.Quit();
        // Back to default settings, or the following starts would still be given the forced
        // update.
        bot.WriteSettings(new());
    }

    /// <summary>
    /// Returns with the popup on screen. The two cases differ only in the last value, "1" when
    /// forced and "0" when not.
    /// </summary>
    private static void LaunchOutdated(Bot bot, bool isForced)
    {
        bot.WriteSettings(
            new()
            {
                RemoteValues =
                {
                    ["AO_MV"] = "99.0.0",
                    ["USPATH_A"] = "https://store.example/fennox",
                    ["MVF_ON"] = isForced ? "1" : "0",
                },
            }
        );
        bot.Launch();
        bot.WaitUntil(() => AppUpdateNotifyManager.IsVisiblePopup, PromptStartSeconds);
        bot.Wait(0.5f);
    }

    /// <summary>
    /// Makes one service at a time stop answering and expects the splash to end all the same.
    /// </summary>
    private static void StartUnanswered(Bot bot)
    {
        // Functions and not the services themselves, so each is looked up just before its own
        // start, after the earlier launches have come and gone.
        Func<object>[] services =
        [
            () => OutsideServices.AnalyticsPlatform,
            () => OutsideServices.AbTests,
            () => OutsideServices.Mediation,
            () => OutsideServices.AppOpen,
            () => OutsideServices.Store,
        ];

        foreach (var service in services)
        {
            var standIn = (StandIn)service();
            standIn.Mode = StandInMode.Silent;
            Start(bot, $"silent {standIn.GetType().Name}", withinSeconds: 45f);
        }
    }

    private static void StartFromDamagedFiles(Bot bot)
    {
        // The game's own save has tests of its own, and damage to it would reset what the other starts rely on.
        var files = Directory
            .GetFiles(bot.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => !Path.GetFileName(file).StartsWith("preferences", StringComparison.Ordinal))
            .ToDictionary(file => file, File.ReadAllBytes);

        // Complaining about a damaged file is right; throwing is not.
        bot.IsExpectedError = line => line.Level == LogLevel.Error;
        // The originals stay in memory, so both kinds of damage start from intact content and each
        // file is put back before the next is touched. The ordinal sort fixes the order of the
        // starts.
        foreach (var (file, content) in files.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            // The cast keeps the low eight bits, so the bytes run 0, 151, 46, 197 and so on:
            // varied, but the same on every run.
            byte[] rubbish = [.. Enumerable.Range(0, 300).Select(index => (byte)(index * 151))];
            foreach (
                var (damage, bytes) in new[]
                {
                    ("truncated", content[..(content.Length / 2)]),
                    ("rubbish in", rubbish),
                }
            )
            {
                File.WriteAllBytes(file, bytes);
                Start(bot, $"{damage} {Path.GetFileName(file)}", PromptStartSeconds);
            }

            File.WriteAllBytes(file, content);
        }
    }

    /// <summary>
    /// Launches, times the splash, proves that the level can be played and quits. The condition
    /// names the case in the figures and in a failure.
    /// </summary>
    private static void Start(Bot bot, string condition, float withinSeconds)
    {
        // Read before the launch, so the figure covers the whole start.
        var began = bot.SecondsPlayed;
        bot.Launch();
        bot.Expect(bot.TryWaitUntil(() => Loader.IsDone, withinSeconds), $"the splash to end ({condition})");
        bot.Figures.Add($"{bot.SecondsPlayed - began, 5:F1} s  {condition}");
        bot.WaitForLevel();
        bot.DismissPanels();
        // Steps 2 units towards the middle, from 5 to 3 or from -5 to -3, so the walk does not
        // lead further out. From exactly 0 it goes to 2.
        bot.GoTo(
            bot.Walker.Transform.Position + Vector3.UnitX * (bot.Walker.Transform.Position.X > 0 ? -2 : 2)
        );
        bot.Quit();
    }
}
