using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Progression;

namespace Fennox.Playtest.Pacing;

/// <summary>Plays one level without videos or gems: follows the lessons and the quest card, claims, and buys what pays.</summary>
internal sealed partial class SensiblePlayer(Bot bot)
{
    /// <summary>After this long he gets on with his work, and lets a lesson lapse.</summary>
    private const float LessonSeconds = 40f;

    private readonly HashSet<string> _lessonsTried = [LessonIds.Hiring];

    public bool HasFinishedLevel =>
        UnlockableManager.IsObjectUnlocked(UnlockIds.NewArea)
        && QuestSystem.CurrentQuest is null
        && bot.Lesson is null;

    private static ChainGoal? Goal =>
        QuestSystem.CurrentQuest is null ? null : ChainMoves.Plan.Goals.Chain[QuestSystem.CurrentIndex];

    /// <summary>Does the one most pressing thing.</summary>
    public void TakeTurn()
    {
        bot.Wait(0.2f);
        if (!FollowLesson() && !Claim() && !Buy() && !VisitTown())
        {
            Work();
        }
    }

    private bool FollowLesson()
    {
        if (bot.Lesson is not { } lesson || !_lessonsTried.Add(lesson))
        {
            bot.DismissPanels();
            return false;
        }

        var deadline = lesson == LessonIds.Opening ? float.MaxValue : bot.SecondsPlayed + LessonSeconds;
        bot.FollowGuidance(() => bot.Lesson != lesson || bot.SecondsPlayed > deadline);
        bot.Wait(1f);
        bot.DismissPanels();
        if (bot.IsInTown)
        {
            bot.LeaveTown();
        }

        return true;
    }
}
