/*
 * Recounts the claimable quests on each quest update and requests the lesson when the count
 * reaches two. It does not subscribe at all if the lesson is already completed on wake.
 */
using Fennox.Engine.Scenes;
using Fennox.Progression;

namespace Fennox.Interface;

/// <summary>Requests the lesson on daily quests once two of them wait to be claimed.</summary>
public sealed class DailyQuestTutorialStarter : Component
{
    private const int ClaimableQuestsNeeded = 2;

    [Authored]
    internal TutorialGroup _dailyQuestTutorialGroup = null!;

    /// <summary>
    /// Covers the time between the request and the group's completion, when IsCompleted is still
    /// false and further updates keep coming in.
    /// </summary>
    private bool _requested;

    public void CheckCompletedQuestCount(DailyQuestData obj)
    {
        if (_requested || _dailyQuestTutorialGroup.IsCompleted())
        {
            return;
        }

        var claimable = DailyQuestsManager.Instance.ActiveQuestsDataList?.Count(quest =>
            quest.IsDone && !quest.IsClaimed
        );
        // Without a quest list the count is null, and comparing null with a number gives false, so
        // nothing is requested.
        if (claimable >= ClaimableQuestsNeeded)
        {
            _requested = true;
            TutorialSystem.Instance.RequestTutorialGroupActivation(_dailyQuestTutorialGroup);
        }
    }

    protected override void OnWake()
    {
        if (!_dailyQuestTutorialGroup.IsCompleted())
        {
            DailyQuestsManager.QuestDataUpdated += CheckCompletedQuestCount;
        }
    }

    protected override void OnDestroy() => DailyQuestsManager.QuestDataUpdated -= CheckCompletedQuestCount;
}
