using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Draws a set of quests each day, and keeps its progress and claims across all levels.</summary>
public sealed class DailyQuestsManager : Singleton<DailyQuestsManager>
{
    private const string MONEY_EARN_SAVE_KEY = "daily-quest_earn";

    [Authored]
    internal List<DailyQuestBase> _quests = [];

    [Authored]
    internal string _saveKey = "daily-quests-data-key";

    private readonly List<DailyQuestBase> _selectedQuests = [];
    private DailyQuestsSystemData? _data;
    private int _moneyEarnCount;

    public static event Action<List<DailyQuestData>>? QuestsSelected;
    public static event Action<DailyQuestData>? QuestDataUpdated;

    /// <summary>Raised after every step and claim, whether or not the answer changed.</summary>
    public static event Action<bool>? QuestClaimableChanged;
    public static event Action? QuestClaimed;

    [Authored]
    public int MaxQuestCount { get; set; } = 5;

    [Authored]
    public int HoursToResetQuests { get; set; } = 24;

    /// <summary>The age of the set by the local clock.</summary>
    public TimeSpan Delta => _data is null ? TimeSpan.Zero : WallClock.Now - _data.QuestsStartDate;
    public bool TimePassed => Delta.TotalHours >= HoursToResetQuests;
    public double TotalMinutesLeft => TimeSpan.MinutesPerDay - Delta.TotalMinutes;
    public bool DataIsValid => _data is not null;

    /// <summary>The sum of all claimed rewards, of whatever resource.</summary>
    public int MoneyEarnCount => _moneyEarnCount;
    public List<DailyQuestData>? ActiveQuestsDataList => _data?.ActiveQuestsDataList;

    public static DailyQuestBase? GetQuest(string id) => Instance._quests.Find(quest => quest.QuestId == id);

    public static void UpdateQuestDataProgress(string questId, int progressValue, out bool completed)
    {
        var record = Instance.FindRecord(questId);
        if (record is { IsDone: false })
        {
            record.CurrentProgress = progressValue;
            QuestDataUpdated?.Invoke(record);
            Instance.CheckClaimableQuest();
        }

        completed = record is { IsDone: true };
    }

    /// <summary>Loads today's set or draws one; no quest counts before this.</summary>
    public void Initialize()
    {
        _data = SaveManager.Download<DailyQuestsSystemData>(_saveKey, SaveManager.GlobalDatabase);
        if (_data is null || TimePassed)
        {
            GenerateNewQuests();
            return;
        }

        DropSelectedQuests();
        _data.ActiveQuestsDataList.ForEach(Restore);
        QuestsSelected?.Invoke(_data.ActiveQuestsDataList);
    }

    /// <summary>Replaces the set; rewards that were not claimed are lost.</summary>
    public void GenerateNewQuests()
    {
        _data = new DailyQuestsSystemData();
        SelectRandomQuests(_data);
    }

    /// <summary>Marks a quest of the set as claimed; the quest itself pays.</summary>
    public DailyQuestData ClaimReward(string id)
    {
        var record =
            FindRecord(id)
            ?? throw new ArgumentException($"No daily quest \"{id}\" is in the set.", nameof(id));

        record.IsClaimed = true;
        QuestDataUpdated?.Invoke(record);
        QuestClaimed?.Invoke();
        CheckClaimableQuest();
        _moneyEarnCount += GetQuest(id)?.RewardData.Amount ?? 0;
        return record;
    }

    public void CheckClaimableQuest() =>
        QuestClaimableChanged?.Invoke(ActiveQuestsDataList?.Exists(CanBeClaimed) ?? false);

    protected override void OnWake()
    {
        base.OnWake();
        _moneyEarnCount = SaveManager.Download<int>(MONEY_EARN_SAVE_KEY, SaveManager.GlobalDatabase);
        SaveManager.OnUpload += Save;
    }

    protected override void OnStart() => PlayTimeCounter.MinutePassed += CheckQuestsReset;

    protected override void OnDestroy()
    {
        SaveManager.OnUpload -= Save;
        PlayTimeCounter.MinutePassed -= CheckQuestsReset;
        DropSelectedQuests();
    }

    /// <summary>A record whose quest no longer exists has no box to be claimed in.</summary>
    private static bool CanBeClaimed(DailyQuestData record) =>
        record.IsClaimable && GetQuest(record.Id) is not null;

    private DailyQuestData? FindRecord(string id) => ActiveQuestsDataList?.Find(record => record.Id == id);

    private void SelectRandomQuests(DailyQuestsSystemData data)
    {
        DropSelectedQuests();
        _selectedQuests.AddRange(_quests.FindAll(quest => quest.IsAvailable).Shuffle().Take(MaxQuestCount));

        foreach (var quest in _selectedQuests)
        {
            quest.SetProgressCount(isNew: true);
            var record = new DailyQuestData { Id = quest.QuestId, ProgressLimit = quest.GetProgressLimit() };
            quest.Initialize(record);
            data.AddQuest(record);
        }

        _selectedQuests.ForEach(quest => quest.Activate());
        QuestsSelected?.Invoke(data.ActiveQuestsDataList);
    }

    private void Restore(DailyQuestData record)
    {
        if (GetQuest(record.Id) is not { } quest)
        {
            return;
        }

        // Activating first keeps the log-in quest from adding to its saved count at every level load.
        quest.Activate();
        quest.SetProgressCount(isNew: false);
        quest.Initialize(record);
        _selectedQuests.Add(quest);
    }

    private void DropSelectedQuests()
    {
        _selectedQuests.ForEach(quest => quest.Deactivate());
        _selectedQuests.Clear();
    }

    private void CheckQuestsReset()
    {
        if (DataIsValid && TimePassed)
        {
            GenerateNewQuests();
        }
    }

    private void Save()
    {
        SaveManager.Upload(MONEY_EARN_SAVE_KEY, _moneyEarnCount, SaveManager.GlobalDatabase);
        if (DataIsValid)
        {
            SaveManager.Upload(_saveKey, _data, SaveManager.GlobalDatabase);
        }
    }
}
