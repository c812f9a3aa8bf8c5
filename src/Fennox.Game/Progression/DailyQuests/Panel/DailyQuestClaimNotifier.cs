using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Shows a bubble while some daily quest waits for its claim.</summary>
public sealed class DailyQuestClaimNotifier : Component
{
    [Authored]
    internal SceneObject _bubbleObject = null!;

    protected override void OnWake() => DailyQuestsManager.QuestClaimableChanged += _bubbleObject.SetActive;

    protected override void OnDestroy() =>
        DailyQuestsManager.QuestClaimableChanged -= _bubbleObject.SetActive;
}
