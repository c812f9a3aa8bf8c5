using Fennox.Framework;

namespace Fennox.Progression;

// The two sources that feed the system by themselves: the linear chain and the random pool.
public sealed partial class DynamicQuestSystem
{
    private readonly List<QuestDataSO> _randomActiveQuests = [];

    /// <summary>The index of the next linear quest to try.</summary>
    private int _linierCount;
    private bool _linierStarted;

    /// <summary>Starts the next available quest of the chain; unavailable ones are passed over for good.</summary>
    public void HandleLinierStartQuest()
    {
        if (_linierQuests.ElementAtOrDefault(_linierCount) is not { } entry)
        {
            return;
        }

        if (!entry.IsAvailable())
        {
            SkipLinierQuest();
            return;
        }

        var quest = entry.ConstructQuest();
        AddQuest(quest);
        quest.QuestCompleted += HandleNextLinierQuest;

        _linierStarted = true;
        _linierCount++;
        SaveManager.Upload(LINIER_INDEX_SAVE_KEY, _linierCount, ForestManager.DataBaseId);
        SaveManager.Upload(LINIER_STARTED_SAVE_KEY, _linierStarted, ForestManager.DataBaseId);
    }

    /// <summary>Draws once from the pool; drawing a quest that already runs adds none.</summary>
    public void TryAddRandomQuest()
    {
        if (!_isRestored || _randomActiveQuests.Count >= _maxRandomQuests)
        {
            return;
        }

        var pick = _randomQuests.RandomWhere(candidate => candidate.IsAvailable());
        if (pick is null || _randomActiveQuests.Contains(pick))
        {
            return;
        }

        var quest = pick.ConstructQuest();
        Run(quest);
        CountAsRandom(quest);
    }

    private void SkipLinierQuest()
    {
        _linierCount++;
        HandleLinierStartQuest();

        if (_linierCount >= _linierQuests.Length)
        {
            TryAddRandomQuest();
        }
    }

    private void HandleNextLinierQuest(QuestRuntimeDataBase quest)
    {
        quest.QuestCompleted -= HandleNextLinierQuest;
        HandleLinierStartQuest();
    }

    private void CountAsRandom(QuestRuntimeDataBase quest)
    {
        _randomActiveQuests.Add(quest.QuestSO);

        // Runs after EndQuest, so the draw made there still counts this quest and cannot repeat it.
        quest.QuestCompleted += TryRemoveRandomQuest;
    }

    private void TryRemoveRandomQuest(QuestRuntimeDataBase quest)
    {
        quest.QuestCompleted -= TryRemoveRandomQuest;
        _randomActiveQuests.Remove(quest.QuestSO);
    }
}
