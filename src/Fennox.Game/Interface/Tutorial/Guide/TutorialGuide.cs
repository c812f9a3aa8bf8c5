using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Fennox.Progression;

namespace Fennox.Interface;

/// <summary>
/// Keeps the arrow, the hand and the hint on the one thing that the running lesson needs next. The quest chain shares
/// the pointers, and gets them back between lessons.
/// </summary>
public sealed class TutorialGuide : Component
{
    /// <summary>Hidden and shown again for each new hint.</summary>
    [Authored]
    internal SceneObject _hint = null!;

    [Authored]
    internal Label _hintText = null!;

    private TutorialStepBase? _step;
    private QuestBase? _quest;
    private float _secondsIgnored;
    private (string Hint, int? Count) _shown = ("", null);

    /// <summary>Returned by a detour while the player is busy elsewhere: nothing is shown, and no patience is used up.</summary>
    public static TutorialAttentionTargetData Later { get; } = new() { HasPointerAttention = false };

    protected override void OnWake() => QuestSystem.OnQuestBegin += RememberQuest;

    protected override void OnLateFrame()
    {
        var step = FindRunningStep();
        if (step != _step)
        {
            (_step, _secondsIgnored) = (step, 0f);
            if (step is null)
            {
                HandBackToQuest();
            }
        }

        if (step is null)
        {
            return;
        }

        if (
            step._isMoot?.Invoke() == true
            || (step._patienceSeconds > 0f && _secondsIgnored > step._patienceSeconds)
        )
        {
            step.Group.ForceComplete();
            return;
        }

        Guide(step);
    }

    protected override void OnDestroy() => QuestSystem.OnQuestBegin -= RememberQuest;

    /// <summary>A group that runs beside the system's own waits for that one to finish.</summary>
    private static TutorialStepBase? FindRunningStep()
    {
        var system = TutorialSystem.Instance;
        var step = system.ActiveGroup?.RunningStep;
        for (var i = 0; step is null && i < system.TutorialGroups.Count; i++)
        {
            step = system.TutorialGroups[i].RunningStep;
        }

        return step;
    }

    private void RememberQuest(QuestStatusEventArgs status) => _quest = QuestSystem.CurrentQuest;

    private void Guide(TutorialStepBase step)
    {
        var guidance = step._detour?.Invoke() ?? step._attentionTargetData;
        var isOwn = guidance == step._attentionTargetData;
        if (guidance.FindTarget is { } find)
        {
            guidance.PointerSettings.TargetTransform = find()?.Transform;
        }

        AttentionPointer.Hold(guidance.Arrow);
        HoldHand(isOwn ? step.Hand : guidance.Hand);
        ShowHint(guidance.Hint, isOwn ? step as TutorialStepCounterBase : null);
        if (guidance != Later)
        {
            _secondsIgnored += Clock.DeltaTime;
        }
    }

    private static void HoldHand(UI_AttentionPointerSettings? hand)
    {
        if (hand is { TargetTransform: { IsDestroyed: false, SceneObject.IsActive: true } })
        {
            UI_AttentionPointer.SetTarget(hand);
        }
        else
        {
            UI_AttentionPointer.ClearTarget();
        }
    }

    private void ShowHint(string hint, TutorialStepCounterBase? counter)
    {
        int? count = counter is { _maxCount: > 1 } ? counter.Counter : null;
        if (_shown == (hint, count))
        {
            return;
        }

        if (_shown.Hint != hint)
        {
            _hint.SetActive(false);
        }

        _shown = (hint, count);
        _hintText.Text = count is null ? hint : $"{hint}  {count}/{counter?._maxCount}";
        _hint.SetActive(hint.Length > 0);
    }

    private void HandBackToQuest()
    {
        AttentionPointer.ClearTarget();
        UI_AttentionPointer.ClearTarget();
        ShowHint("", null);
        if (_quest?.IsCompleted() == false)
        {
            _quest.SetPointer();
        }
    }
}
