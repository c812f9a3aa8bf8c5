using Fennox.Content.Data;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Mischief;
using Fennox.Playtest.Saves;

namespace Fennox.Playtest.Scenarios;

/// <summary>Plays at random from a new game and from a save of every level, and lists all that went wrong.</summary>
internal sealed class Monkey()
    : Scenario("monkey", "click, steer, resize, pause and restart at random (--full: for an hour)")
{
    private const float ShortSeconds = 240f;
    private const float FullSeconds = 3600f;
    private const float SecondsBetweenInspections = 45f;

    public override void Play(Bot bot)
    {
        var inspector = new Inspector(bot);
        var antics = new Antics(bot, inspector);
        var starts = Starts();
        var share = (bot.Options.IsFull ? FullSeconds : ShortSeconds) / starts.Length;

        bot.SitsThroughAdBreaks = false;
        foreach (var (name, save) in starts)
        {
            inspector.Start = name;
            bot.QuitAndForget();
            save?.Write();
            bot.Launch();
            Romp(bot, antics, inspector, until: bot.SecondsPlayed + share);
        }

        bot.Figures.AddRange([.. antics.Figures, .. inspector.Figures]);
        bot.Expect(inspector.FaultCount == 0, "no fault");
    }

    private static void Romp(Bot bot, Antics antics, Inspector inspector, float until)
    {
        while (bot.SecondsPlayed < until)
        {
            var inspection = MathF.Min(until, bot.SecondsPlayed + SecondsBetweenInspections);
            while (bot.SecondsPlayed < inspection)
            {
                antics.DoOne();
                inspector.CheckState();
            }

            inspector.CheckWayBackToPlay();
        }
    }

    private static (string Name, PreparedSave? Save)[] Starts()
    {
        string[] everything = [.. BuildingTable.All.Select(kind => kind.Id)];
        return
        [
            ("a new game", null),
            ("level 1", SavedGames.BuiltUp.WithHired("jack").WithGlobal("cabin_unlocked", true)),
            ("level 2", SavedGames.Taught.InLevel(2).WithMoney(5_000).WithGems(30)),
            ("level 3", SavedGames.Rich.InLevel(3).WithMoney(200_000).WithUnlocked(everything)),
        ];
    }
}
