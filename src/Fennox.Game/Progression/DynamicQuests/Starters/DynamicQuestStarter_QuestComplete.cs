/*
 * Follows the quest system's end events until one comes from the awaited quest, then detaches and
 * starts its own quests.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Starts its quests when another quest reaches its goal.</summary>
public sealed class DynamicQuestStarter_QuestComplete : DynamicQuestStarterBase
{
    [Authored]
    internal QuestDataSO _questToListen = null!;

    protected override void OnWake()
    {
        base.OnWake();
        DynamicQuestSystem.Instance.QuestEnded += OnQuestEnded;
    }

    protected override void OnDestroy() => DynamicQuestSystem.Instance.QuestEnded -= OnQuestEnded;

    private void OnQuestEnded(QuestRuntimeDataBase quest)
    {
        // Compares the asset behind the tracker, so the goal drawn for that run does not matter.
        if (quest.QuestSO == _questToListen)
        {
            DynamicQuestSystem.Instance.QuestEnded -= OnQuestEnded;
            StartQuest();
        }
    }
}
