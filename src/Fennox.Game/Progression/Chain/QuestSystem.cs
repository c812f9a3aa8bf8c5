/*
 * Keeps an index into an authored array of quests and drives the quest at that index. OnStart
 * loads the index, then begins the quest after a delay or holds it until ContinueQuests is called.
 * A begun quest reports back through two listeners: its completion saves the state, and its claim
 * moves the index on and lines up the next quest. The index and the current quest's own progress
 * lie under two separate save keys, so the second must be cleared whenever the index moves.
 */
using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Runs a level's chain of quests one at a time, and saves its position at each claim.</summary>
public sealed class QuestSystem : Singleton<QuestSystem>, IQuestSaveHandler
{
    [Authored]
    internal string _saveSystemKey = "questSystemSaveData";

    [Authored]
    internal string _currentQuestSaveSystemKey = "currentQuestSaveData";

    [Authored]
    internal float _questsActivationDelay = 1f;

    [Authored]
    internal float _delayAfterQuestCompleted = 1f;

    [Authored]
    internal QuestBase[] _quests = [];

    private bool _continueQuests;
    private QuestSystemSaveData _questSaveData;

    public static event Action<QuestStatusEventArgs>? OnQuestBegin;

    /// <summary>Raised before the chain moves on from the claimed quest.</summary>
    public static event Action<QuestStatusEventArgs>? OnQuestClaim;

    public static int CurrentIndex => Instance.CurrentQuestIndex;

    /// <summary>None once the chain is finished.</summary>
    public static QuestBase? CurrentQuest => Instance.Current;

    public IReadOnlyList<QuestBase> Quests => _quests;

    public int CurrentQuestIndex
    {
        get => _questSaveData.CurrentQuestIndex;
        set => _questSaveData.CurrentQuestIndex = value;
    }

    private QuestBase? Current => _quests.ElementAtOrDefault(CurrentQuestIndex);

    /// <summary>Begins a paused quest on the next frame; does nothing if none is paused then.</summary>
    public static void ContinueQuests() => Instance._continueQuests = true;

    public void BeginCurrentQuest()
    {
        // Once the index reaches the length of the array there is no quest to begin, and the chain
        // rests here.
        if (Current is not { } quest)
        {
            return;
        }

        quest.IsPaused = false;
        // The record has to be read before Activate, which asks IsCompleted whether to show the
        // guidance.
        quest.Load(this);
        quest.OnCompleted.AddListener(KeepUntilClaimed);
        quest.OnClaimed.AddListener(Advance);
        quest.Activate();
        OnQuestBegin?.Invoke(new(quest, QuestStatus.Started, CurrentQuestIndex));
    }

    public void Load() => _questSaveData = SaveManager.Download<QuestSystemSaveData>(_saveSystemKey);

    public void Save()
    {
        Current?.Save(this);
        SaveManager.Upload(_saveSystemKey, _questSaveData);
    }

    public void ClearQuestSaveData() => SaveManager.Delete(_currentQuestSaveSystemKey);

    public bool TryLoadData<T>([NotNullWhen(true)] out T? data) =>
        SaveManager.TryDownload(_currentQuestSaveSystemKey, out data);

    public void SaveData<T>(T data) => SaveManager.Upload(_currentQuestSaveSystemKey, data);

    protected override void OnStart()
    {
        Load();
        BeginIfAutomatic(_questsActivationDelay);
    }

    protected override void OnFrame()
    {
        // Runs from the first frame on, so a quest is updated even while it is paused or waiting
        // out its delay.
        Current?.Update();

        if (!_continueQuests)
        {
            return;
        }

        _continueQuests = false;
        if (Current is { IsPaused: true })
        {
            BeginCurrentQuest();
        }
    }

    // Resources and upgrade lines outlive the level.
    protected override void OnDestroy() => Current?.StopListening();

    private void BeginIfAutomatic(float delay)
    {
        // A held quest is neither loaded nor listening yet; OnFrame begins it, without the delay,
        // once the flag is set.
        if (Current is { PauseQuestSystemBeforeBegin: true } quest)
        {
            quest.IsPaused = true;
            quest.OnPausedQuestSystem.Raise();
            return;
        }

        this.InvokeDelayed(BeginCurrentQuest, delay);
    }

    /// <summary>Counts start from zero after a restart, but a reward that has been earned stays on offer.</summary>
    private void KeepUntilClaimed()
    {
        if (Current is { SaveOnComplete: true })
        {
            Save();
        }
    }

    private void Advance()
    {
        if (Current is not { } claimed)
        {
            return;
        }

        claimed.OnCompleted.RemoveListener(KeepUntilClaimed);
        claimed.OnClaimed.RemoveListener(Advance);
        OnQuestClaim?.Invoke(new(claimed, QuestStatus.Completed, CurrentQuestIndex));
        // The key is shared by all quests of the chain, so a record left here would be loaded by
        // the next quest as its own progress.
        ClearQuestSaveData();
        CurrentQuestIndex++;

        if (claimed.SaveOnComplete)
        {
            // Current is already the next quest, so this stores the new index with that quest's
            // record; after the last claim only the index is written.
            Save();
        }

        BeginIfAutomatic(_delayAfterQuestCompleted);
    }

    public record struct QuestSystemSaveData(int CurrentQuestIndex);
}
