/*
 * Walks a table of views, pictures each in both window shapes and checks the layout of what is on
 * screen. Play launches the game once, then for each exhibit dismisses leftover panels, runs its
 * Open, resizes and captures, and hands over to Close. Because the one game keeps running, time,
 * money and progress gained in one exhibit carry over to those below it in the table. Layout
 * faults are gathered over the whole run and judged at the end, while a view that does not close
 * is reported at its own turn.
 */
using Fennox.Content.Data;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;

namespace Fennox.Playtest.Scenarios;

/// <summary>Opens every panel as a player would, pictures it in both orientations and checks its layout.</summary>
internal sealed partial class Gallery()
    : Scenario("gallery", "open every panel and check it in both orientations")
{
    /// <summary>
    /// The names go into the screenshot names and the fault lines. The last shape stays in force
    /// while an exhibit is closed and the next one opened, so from the second exhibit on the clicks
    /// happen in landscape.
    /// </summary>
    private static readonly (string Name, int Width, int Height)[] Shapes =
    [
        ("portrait", 540, 960),
        ("landscape", 1280, 720),
    ];

    // csharpier-ignore
    private static readonly Exhibit[] Exhibits =
    [
        new("hud", Clicks()) { Closes = [] },
        new("menu", Clicks("Menu")) { Closes = ["Menu"] },
        new("settings-game", Clicks("Settings")),
        new("settings-graphics", Clicks("Settings", "Graphics button")),
        new("settings-help", Clicks("Settings", "Help button")),
        new("confirmation", Clicks("Settings", "Help button", "Rescue button")) { Closes = ["No button", "Close"] },
        new("store-page", Clicks("Settings", "Help button", "Store page button")) { Closes = ["Later button", "Close"] },
        new("rate", Clicks("Rate", "Star 4")) { Closes = ["Submit button"] },
        new("shop", Clicks("Right/Shop")),
        new("shop-pack", Clicks("Right/Shop", "Royal pack/Look button")) { Closes = ["Close", "Close"] },
        new("shop-gem-deal", Clicks("Right/Shop", "Gem deal/Look button")) { Closes = ["Close", "Close"] },
        new("wardrobe", Clicks("Style")),
        new("wardrobe-tractor", Clicks("Style", "Pages/Tractor button", "More colours")),
        new("profile-skills", Clicks("Profile")),
        new("profile-wallet", Clicks("Profile", "Wallet button")),
        new("daily-quests", Clicks("Daily")),
        new("pass", Clicks("Pass")),
        new("pass-manager", Clicks("Pass", "Manager/Unlock button")) { Closes = ["Close", "Close"] },
        new("pass-ceo", Clicks("Pass", "CEO/Unlock button")) { Closes = ["Close", "Close"] },
        new("workshop", bot => bot.VisitStation(UnlockIds.Workshop)),
        new("gym", bot => bot.VisitStation(UnlockIds.Gym)),
        new("office", bot => bot.VisitStation(UnlockIds.Office)),
        new("sawmill", bot => bot.VisitStation(UnlockIds.Converter)),
        new("pickup-offer",  MeetAPickup),
        new("boost-list",    TakeABoost) { Closes = [] },
        new("side-offer",    bot => bot.WaitForSideOffer()) { Closes = [] },
        new("map", bot => bot.OpenMap()),
        new("empire", bot => bot.EnterTown()) { Closes = [] },
        new("empire-building", OpenFirstBuilding) { Closes = ["Close", "Empire"] },
        new("offline", bot => bot.StayAway(TimeSpan.FromHours(3))) { Closes = ["Claim button"] },
        new("login-bonus", ComeBackOnTheThirdDay) { Closes = ["Today"] },
        new("level-up", BuildUntilLevelUp) { Closes = ["Claim button"] },
    ];

    public override void Play(Bot bot)
    {
        // The cabin is unlocked on top of the save, so the town has a building for the
        // empire-building exhibit to click.
        bot.LaunchFrom(SavedGames.BuiltUp.WithGlobal("cabin_unlocked", true));

        // A set, so a fault that reads the same in several views is listed once per shape. The
        // sorting puts the landscape lines before the portrait ones.
        var faults = new SortedSet<string>();
        foreach (var exhibit in Exhibits)
        {
            // Set again for each exhibit, so that a change made while opening one does not reach
            // the next.
            bot.DeclinesPickups = true;
            bot.DismissPanels();
            exhibit.Open(bot);
            foreach (var (shape, width, height) in Shapes)
            {
                bot.Resize(width, height);
                // Gives the layout time to follow the new size; the picture and the fault check
                // both come after it.
                bot.Wait(0.6f);
                bot.Screenshot($"{exhibit.Name}-{shape}");
                faults.UnionWith(LayoutFaults().Select(fault => $"{shape}: {fault}"));
            }

            Close(bot, exhibit);
        }

        bot.Figures.Add($"{Exhibits.Length} views checked");
        bot.Expect(faults.Count == 0, $"a clean layout, but\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// Only builds the action; nothing is clicked until it is called with a bot. The pause after
    /// each click lets a panel appear before the next path is looked for, so two paths take at
    /// least 0.8 s. With no paths it does nothing, which is what the hud exhibit needs.
    /// </summary>
    private static Action<Bot> Clicks(params string[] paths) =>
        bot =>
        {
            foreach (var path in paths)
            {
                bot.Click(path);
                bot.Wait(0.4f);
            }
        };

    /// <summary>
    /// Starts from root canvases only, so a canvas nested in another is not also checked as a
    /// starting point of its own.
    /// </summary>
    private static IEnumerable<string> LayoutFaults() =>
        Stage
            .FindAll<Canvas>()
            .Where(canvas => canvas.Root == canvas)
            .SelectMany(canvas => Sight.LayoutFaults(canvas.SceneObject));

    /// <summary>
    /// Clicks the way back in the order given, such as "No button" for the question and then
    /// "Close" for the settings under it. An empty list clicks nothing, but the check that no panel
    /// is left still applies.
    /// </summary>
    private static void Close(Bot bot, Exhibit exhibit)
    {
        Clicks(exhibit.Closes)(bot);
        bot.Expect(
            bot.TryWaitUntil(() => bot.PanelCloser is null, 2f),
            $"{exhibit.Name} to close, but {bot.PanelCloser} is still there"
        );
    }

    /// <summary>One view, and how to get to it from the game with no panel open.</summary>
    private sealed record Exhibit(string Name, Action<Bot> Open)
    {
        /// <summary>The buttons that lead back to the game.</summary>
        public string[] Closes { get; init; } = ["Close"];
    }
}
