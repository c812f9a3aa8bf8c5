/*
 * Restarts the game from the debug menu, once keeping the data and once clearing it. Reload counts
 * money, threads, reported level starts and lasting components beforehand and compares them
 * afterwards, to show that nothing is lost or set up twice. Clear expects an empty game, both at
 * once and after a relaunch. Both go through Restart, which returns when the level is up again.
 */
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Orvella.Shell;

namespace Fennox.Playtest.Scenarios;

internal sealed partial class DebugMenu
{
    private static int LevelStartsReported(Bot bot) =>
        bot.DesignEvents.Count(name => name.EndsWith(":Level-Started"));

    private static void Reload(Bot bot)
    {
        var (money, kept, threads) = (bot.Money, KeptComponents(), BackgroundThread.All.Count);
        var starts = LevelStartsReported(bot);

        Restart(bot, "Reload button");
        bot.Expect(bot.Money == money, "the money to survive a reload");
        bot.Expect(LevelStartsReported(bot) == starts + 1, "the level's start to be reported once");
        bot.Expect(BackgroundThread.All.Count == threads, "no more threads");

        // Lists types that have grown: one counted 1 before and 2 after appears here, and so does
        // a type not there before, which counts as 0. Types that shrink are ignored.
        var doubled = KeptComponents()
            .Where(entry => entry.Value > kept.GetValueOrDefault(entry.Key))
            .ToList();
        bot.Expect(doubled.Count == 0, $"nothing to be doubled, but there are {string.Join(", ", doubled)}");

        RequestVideo(bot);
        bot.WatchAd();
        bot.Expect(Sight.ShowsText("Rewarded Ad: Success"), "ads to work after a reload");
        bot.DismissPanels();
        bot.StockDepot(3);
    }

    private static void Clear(Bot bot)
    {
        Restart(bot, "Clear data button");
        ExpectNewGame();
        bot.Expect(MonetizationDataCenter.IsFirstSession);

        bot.Relaunch();
        ExpectNewGame();

        void ExpectNewGame() => bot.Expect(bot.Money == 0 && !bot.Depot.HasObject, "a new game");
    }

    private static void Restart(Bot bot, string button)
    {
        bot.OpenDebugPage("Main");
        bot.Click(button);
        // The loader has to be seen first, or the wait for the level could be met by the old one.
        bot.WaitUntil(() => Stage.FindAll<Loader>().Any(), 5f);
        bot.WaitForLevel();
    }

    private static Dictionary<string, int> KeptComponents() =>
        Stage
            .FindAll<Component>(includeInactive: true)
            .Where(component => component.Transform.Root.SceneObject.IsKeptAcrossScenes)
            .CountBy(component => component.GetType().Name)
            .ToDictionary();
}
