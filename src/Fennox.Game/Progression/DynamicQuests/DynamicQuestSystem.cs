using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Runs a level's dynamic quests, and saves each step of their progress.</summary>
/// <remarks>A quest ends the moment it reaches its goal; the display that shows it pays the reward.</remarks>
public sealed partial class DynamicQuestSystem : Singleton<DynamicQuestSystem>
{
    public const string SAVE_KEY = "dynamic_quests";

    // Saves already use this spelling.
    public const string LINIER_INDEX_SAVE_KEY = "dynamic-quests_linier-index";
    public const string LINIER_STARTED_SAVE_KEY = "dynamic-quests_linier-started";

    [Authored]
    internal QuestDatabase _questDatabase = null!;

    /// <summary>A quest that starts beyond this number runs all the same, but is not shown.</summary>
    [Authored]
    internal int _maxQuestsAtOnce;

    [Authored]
    internal int _maxRandomQuests;

    [Authored]
    internal bool _startLinierAutomatically;

    [Authored]
    internal QuestDataSO?[] _linierQuests = [];

    [Authored]
    internal QuestDataSO[] _randomQuests = [];

    private readonly List<QuestRuntimeDataBase> _currentQuests = [];
    private readonly List<QuestRuntimeDataBase> _allQuests = [];
    private List<QuestAgent> _saveDatas = [];
    private bool _isRestored;

    public event Action<QuestRuntimeDataBase>? QuestAdded;

    /// <summary>Raised when a quest starts, and after each of its steps.</summary>
    public event Action<QuestRuntimeDataBase>? QuestProgressed;
    public event Action<QuestRuntimeDataBase>? QuestEnded;
    public event Action<QuestRuntimeDataBase>? QuestClaimed;

    public QuestConditionManager ConditionManager { get; } = new();
    public int QuestCount => _allQuests.Count;
    public int MaxCountCount => _maxQuestsAtOnce;

    /// <summary>The running quests that were within the limit when they started.</summary>
    public IReadOnlyList<QuestRuntimeDataBase> CurrentQuests => _currentQuests;

    public void AddQuest(QuestRuntimeDataBase quest)
    {
        Run(quest);
        TryAddRandomQuest();
    }

    public void PublishQuestClaimedEvent(QuestRuntimeDataBase quest) => QuestClaimed?.Invoke(quest);

    protected override void OnWake()
    {
        base.OnWake();

        _saveDatas = SaveManager.Download<List<QuestAgent>>(SAVE_KEY, ForestManager.DataBaseId) ?? [];
        _linierCount = SaveManager.Download<int>(LINIER_INDEX_SAVE_KEY, ForestManager.DataBaseId);
        _linierStarted = SaveManager.Download<bool>(LINIER_STARTED_SAVE_KEY, ForestManager.DataBaseId);
    }

    protected override void OnStart()
    {
        Initialize();

        if (_startLinierAutomatically && !_linierStarted)
        {
            HandleLinierStartQuest();
        }
    }

    protected override void OnDestroy() => _allQuests.ForEach(Release);

    private void Initialize()
    {
        foreach (var record in _saveDatas.ToArray())
        {
            Restore(record);
        }

        // Each quest that starts earns one draw, held back until the saved ones have their places.
        _isRestored = true;
        for (var draws = _allQuests.Count; draws > 0; draws--)
        {
            TryAddRandomQuest();
        }
    }

    private void Restore(QuestAgent record)
    {
        if (record.Progress >= record.Goal || !_questDatabase.TryFindQuest(record.QuestID, out var data))
        {
            return;
        }

        // A starter that fired while the level woke has written its record already.
        if (_allQuests.Exists(running => running.QuestSO == data))
        {
            return;
        }

        var quest = data.ConstructQuest();
        quest.InjectAgent(record);
        Run(quest);

        if (_randomQuests.Contains(data))
        {
            CountAsRandom(quest);
        }

        if (data == _linierQuests.ElementAtOrDefault(_linierCount - 1))
        {
            quest.QuestCompleted += HandleNextLinierQuest;
        }
    }

    private void Run(QuestRuntimeDataBase quest)
    {
        _allQuests.Add(quest);
        if (_allQuests.Count <= _maxQuestsAtOnce)
        {
            _currentQuests.Add(quest);
        }

        quest.Setup();
        OnQuestProgress(quest);
        quest.ProgressChanged += OnQuestProgress;
        quest.QuestCompleted += EndQuest;
        QuestAdded?.Invoke(quest);
    }

    private void OnQuestProgress(QuestRuntimeDataBase quest)
    {
        var index = FindRecord(quest);
        if (index < 0)
        {
            _saveDatas.Add(quest.ToAgentData());
        }
        else
        {
            _saveDatas[index] = quest.ToAgentData();
        }

        SaveManager.Upload(SAVE_KEY, _saveDatas, ForestManager.DataBaseId);
        QuestProgressed?.Invoke(quest);
    }

    private void EndQuest(QuestRuntimeDataBase quest)
    {
        Release(quest);
        _allQuests.Remove(quest);
        _currentQuests.Remove(quest);

        // No upload is needed: the saved record has reached its goal, so loading skips it.
        if (FindRecord(quest) is >= 0 and var index)
        {
            _saveDatas.RemoveAt(index);
        }

        QuestEnded?.Invoke(quest);
        TryAddRandomQuest();
    }

    private void Release(QuestRuntimeDataBase quest)
    {
        quest.Unsetup();
        quest.ProgressChanged -= OnQuestProgress;
        quest.QuestCompleted -= EndQuest;
    }

    private int FindRecord(QuestRuntimeDataBase quest) =>
        _saveDatas.FindIndex(record => record.QuestID == quest.QuestSO.Id);
}
