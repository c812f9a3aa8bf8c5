/*
 * Runs a table of lessons, each with a prepared save, an action that brings the lesson on and the
 * name of its last step. For every case, Follow launches the save with that lesson unlearnt,
 * performs the action, obeys the guidance until the lesson is learnt, and restarts to see that it
 * stays so. The data is forgotten between cases, so none depends on another. Ignore comes last and
 * does the opposite: it starts two lessons and follows neither.
 */
using Fennox.Content.Data;
using Fennox.Interface;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Progression;
using static Fennox.Content.Data.UnlockIds;

namespace Fennox.Playtest.Scenarios;

/// <summary>Brings on each of the later lessons by playing, and follows it to its last step.</summary>
internal sealed class Lessons()
    : Scenario("lessons", "bring on every later lesson and follow it, and ignore one")
{
    // csharpier-ignore
    private static Case[] Cases =>
    [
        new(LessonIds.Shop,        "gift",    With(Workshop),                 bot => bot.PayFor(Gym)),
        new(LessonIds.Sawmill,     "feed",    With(Workshop),                 bot => bot.PayFor(Converter)),
        new(LessonIds.Goods,       "sell",    With(Workshop, Converter),      bot => bot.PayFor(MiniParking)),
        new(LessonIds.Pass,        "claim",   With(Workshop, Converter),      bot => bot.PayFor(MiniParking), Brings: "Pass"),
        new(LessonIds.Hiring,      "hire",    SavedGames.BuiltUp,             bot => bot.VisitStation(Office)),
        new(LessonIds.Wardrobe,    "equip",   SavedGames.BuiltUp,             bot => bot.PayFor(SecondLine), Brings: "Style"),
        new(LessonIds.Skills,      "learn",   With(Workshop).WithStars(0),    bot => Build(bot, Gym, Converter)),
        new(LessonIds.Quarry,      "explore", WithSaw(1),                     BuySaw),
        new(LessonIds.Drill,       "drill",   WithSaw(5),                     bot => bot.TryMowTo(new(0f, 0f, 62f))),
        new(LessonIds.NewLine,     "read",    WithSaw(1),                     HarvestMaple),
        new(LessonIds.Empire,      "build",   WithSaw(1),                     SellUntilTaught, Brings: "Empire"),
        new(LessonIds.DailyQuests, "claim",   OneSaleFromTwoDailies(),        SellUntilTaught, Brings: "Daily"),
        new(LessonIds.Map,         "open",    With(AllButNewArea),            bot => bot.PayFor(NewArea), Brings: "Map"),
        new(LessonIds.Arrival,     "mount",   SavedGames.Taught.InLevel(2).WithLessons([LessonIds.Tour], areLearnt: false), WatchTour),
    ];

    /// <summary>
    /// Leaves the new area as the one building still to be paid for, which is what brings on the
    /// map lesson.
    /// </summary>
    private static string[] AllButNewArea => [.. BuildingTable.All.Select(kind => kind.Id).Except([NewArea])];

    public override void Play(Bot bot)
    {
        foreach (var lesson in Cases)
        {
            Follow(bot, lesson);
            bot.QuitAndForget();
        }

        Ignore(bot);
    }

    private static void Follow(Bot bot, Case lesson)
    {
        bot.LaunchFrom(lesson.Save.WithLessons([lesson.Id], areLearnt: false));
        // The two sides must agree: the button is hidden while its lesson has not begun, but must
        // be shown if the lesson is already running at launch. Cases that bring no button pass.
        bot.Expect(
            lesson.Brings is null || IsShown(lesson.Brings) == (bot.Lesson == lesson.Id),
            $"{lesson.Brings} to wait for its lesson"
        );
        var done = new List<string>();
        // Subscribed before the lesson is brought on, so that no step can complete unheard.
        TutorialSystem.Instance.OnStepComplete += step => done.Add(step.StepId);

        bot.DismissPanels();
        lesson.BringOn(bot);
        bot.FollowGuidance(() => bot.Lesson == lesson.Id, seconds: 15f);
        var began = bot.SecondsPlayed;
        // Holds the pairs of hint and pointer target already pictured. Tuples compare by value, so
        // a cue that lasts many polls gives one screenshot.
        var seen = new HashSet<object>();
        bot.FollowGuidance(() =>
        {
            var cue = (GuidanceMoves.Hint, UI_AttentionPointer.Instance.Target);
            // While the panel's closer is "Continue", the && stops before Add, so the cue is not
            // marked as seen and can still be pictured once that panel is gone.
            if (bot.PanelCloser?.SceneObject.Name != "Continue" && seen.Add(cue))
            {
                bot.Screenshot($"{lesson.Id}-{seen.Count}");
            }

            return bot.HasLearnt(lesson.Id);
        });

        // Being learnt is not enough, since a lesson might end early. Its last step must have
        // completed as well, under an id made of the lesson's id, a hyphen and LastStep.
        bot.Expect(
            done.Contains($"{lesson.Id}-{lesson.LastStep}"),
            $"the lesson {lesson.Id} to be followed to its end"
        );
        bot.Figures.Add($"{bot.SecondsPlayed - began, 4:F0} s  {lesson.Id}");
        bot.StayAway(TimeSpan.Zero);
        bot.Expect(
            bot.HasLearnt(lesson.Id) && (lesson.Brings is null || IsShown(lesson.Brings)),
            $"{lesson.Id} to outlast a restart"
        );
    }

    /// <summary>The pass is taught after the goods, and must come to a player who restarts and does neither.</summary>
    private static void Ignore(Bot bot)
    {
        bot.LaunchFrom(
            With(Workshop, Converter).WithLessons([LessonIds.Goods, LessonIds.Pass], areLearnt: false)
        );
        bot.DismissPanels();
        bot.PayFor(MiniParking);
        bot.StayAway(TimeSpan.Zero);
        // Nothing here follows the guidance, so the lesson has to give way by itself within 200
        // seconds.
        bot.WaitUntil(() => bot.Lesson is null, seconds: 200f);
        bot.Expect(IsShown("Pass"), "an ignored lesson to leave its button");
    }

    private static bool IsShown(string button) => Sight.ControlsAt(button).Any();

    private static PreparedSave With(params string[] buildings) => SavedGames.Rich.WithUnlocked(buildings);

    /// <summary>
    /// Counts purchases already made: the quarry case starts with 1, and BuySaw then makes the
    /// second.
    /// </summary>
    private static PreparedSave WithSaw(int purchases) =>
        With(Workshop).WithUpgrade("tools-upgrades", Upgrades.SawId, purchases);

    /// <summary>Left to chance, the day's set may hold no two quests that selling completes.</summary>
    private static PreparedSave OneSaleFromTwoDailies()
    {
        // Neither quest is given any progress, and each needs just 1, so the selling in
        // SellUntilTaught can complete both.
        var set = new DailyQuestsSystemData();
        set.AddQuest(new() { Id = "daily-sell", ProgressLimit = 1 });
        set.AddQuest(new() { Id = "daily-earn", ProgressLimit = 1 });
        return SavedGames.BuiltUp.WithGlobal("daily-quests-data-key", set);
    }

    /// <summary>
    /// Pays in the order given. Panels are dismissed before each payment, since one that opened
    /// after the last building could be in the way.
    /// </summary>
    private static void Build(Bot bot, params string[] buildings)
    {
        foreach (var building in buildings)
        {
            bot.DismissPanels();
            bot.PayFor(building);
            bot.Wait(4f);
        }
    }

    private static void BuySaw(Bot bot)
    {
        bot.VisitStation(Workshop);
        bot.BuyUpgrade(Upgrades.SawId);
    }

    private static void HarvestMaple(Bot bot)
    {
        bot.TryMowTo(new(0f, 0f, 34f));
        bot.Fell(30);
        bot.Vacuum(seconds: 10f);
    }

    private static void SellUntilTaught(Bot bot)
    {
        // Stops as soon as any lesson is running. Sixty loads are the limit; after that it returns
        // without complaint, and Follow fails when its own wait for the lesson runs out.
        for (var load = 0; load < 60 && bot.Lesson is null; load++)
        {
            bot.DismissPanels();
            if (!bot.Depot.HasObject)
            {
                bot.StockDepot(30);
            }

            bot.TakeLogs();
            bot.SellLogs();
            bot.CollectMoney();
        }
    }

    /// <summary>
    /// Brings nothing on by itself. The save for this case leaves the tour unlearnt too, so it
    /// begins with the launch, and this just takes a picture before Follow obeys the guidance.
    /// </summary>
    private static void WatchTour(Bot bot)
    {
        bot.Wait(1f);
        bot.Screenshot("tour");
    }

    /// <param name="Brings">The button that stays hidden until the lesson.</param>
    private sealed record Case(
        string Id,
        string LastStep,
        PreparedSave Save,
        Action<Bot> BringOn,
        string? Brings = null
    );
}
