/*
 * Keeps the hand on a claimable quest box and adds to the inherited counter after each claim.
 */
using Fennox.Engine.Scenes;
using Fennox.Progression;

namespace Fennox.Interface;

/// <summary>Points at a daily quest to claim; each claim counts the quests that can still be claimed after it.</summary>
public sealed class TutorialStep_DailyQuestClaim : TutorialStepCounterBase
{
    [Authored]
    internal Transform _buttonsParent = null!;

    protected override void StartListening()
    {
        PointAtClaimableBox();
        DailyQuestsManager.QuestClaimed += HandleClaimed;
    }

    protected override void StopListening() => DailyQuestsManager.QuestClaimed -= HandleClaimed;

    private void HandleClaimed()
    {
        // A null list adds 0, and the setter still runs its completion check.
        Counter +=
            DailyQuestsManager.Instance.ActiveQuestsDataList?.Count(quest => quest.IsDone && !quest.IsClaimed)
            ?? 0;
        // The setter above may have completed the step and cleared its pointer; pointing again
        // would bring the hand back.
        if (IsActive)
        {
            PointAtClaimableBox();
        }
    }

    private void PointAtClaimableBox()
    {
        var boxes = _buttonsParent.SceneObject.GetAllInChildren<UI_DailyQuestDisplayBox>(
            includeInactive: true
        );
        // With no claimable box this passes null, which leaves the hand as it is.
        PointOnScreenAt(boxes.Find(box => box.IsClaimable)?._claimButton.Transform);
    }
}
