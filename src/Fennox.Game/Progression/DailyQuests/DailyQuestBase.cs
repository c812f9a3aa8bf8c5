/*
 * Holds the target, running count and reward of a daily quest, while subclasses hook a game event
 * in Activate and unhook it in Deactivate. DailyQuestsManager sets the target through
 * SetProgressCount and seeds the count through Initialize. Each step then goes through
 * IncreaseCounter back to the manager, which updates the day's record and answers whether it is
 * done. That record carries the progress between sessions; a drawn target is saved here, under the
 * quest's id.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Progression;

/// <summary>A candidate for the daily set; each kind counts one game event towards a target while it is active.</summary>
public class DailyQuestBase : IResourceOfferHolder
{
    private const string PROGRESS_COUNT_SAVE_KEY = "{0}_progress-count";

    /// <summary>Whether the target is drawn from <see cref="ProgressCounts"/> instead of being <see cref="ProgressCount"/>.</summary>
    [Authored]
    internal bool _isRandom;

    private int _counter;

    public event Action<Price>? OnOfferGiven;

    [Authored]
    public string QuestId { get; set; } = "";

    /// <summary>A format whose {0} is the target.</summary>
    [Authored]
    public string QuestDescription { get; set; } = "";

    [Authored]
    public DailyQuestDifficulty Difficulty { get; set; }

    [Authored]
    public int ProgressCount { get; set; } = 1;

    [Authored]
    public int[] ProgressCounts { get; set; } = [];

    [Authored]
    public DailyQuestRewardData RewardData { get; set; }

    /// <summary>The target in force.</summary>
    public int CurrentProgressCount { get; private set; }

    public IResourceOfferHolder Reference => this;

    /// <summary>Whether the quest may be drawn now.</summary>
    public virtual bool IsAvailable => false;

    private string TargetKey => string.Format(PROGRESS_COUNT_SAVE_KEY, QuestId);

    public virtual void Activate() { }

    /// <summary>Stops listening; harmless when the quest does not listen.</summary>
    public virtual void Deactivate() { }

    public virtual void Completed() { }

    public virtual int GetProgressLimit() => CurrentProgressCount;

    public void Initialize(DailyQuestData data) => _counter = data.CurrentProgress;

    public void SetProgressCount(bool isNew)
    {
        // A restored quest must keep the target it was given, so a random one is read back from
        // the save and only a fixed one is taken from the authored value.
        if (isNew)
        {
            DrawTarget();
        }
        else if (_isRandom)
        {
            TryDownloadRandomProgress();
        }
        else
        {
            CurrentProgressCount = ProgressCount;
        }
    }

    public void IncreaseCounter(int addValue)
    {
        _counter += addValue;
        // A count of 2 with a step of -5 ends at 0, and the manager is not told.
        if (_counter < 0)
        {
            _counter = 0;
            return;
        }

        // The answer is also true for a record that was done before this step, so Completed can
        // run repeatedly and its overrides must bear that.
        DailyQuestsManager.UpdateQuestDataProgress(QuestId, _counter, out var completed);
        if (completed)
        {
            Completed();
        }
    }

    public void ClaimReward()
    {
        // Pays whatever RewardData holds now; the claimed mark is set separately, by
        // DailyQuestsManager.ClaimReward.
        var (resource, amount) = RewardData;
        resource.IncreaseAmount(amount);
        OnOfferGiven?.Invoke(new Price(resource, amount));
    }

    public void SetRewardAmount(int amount) => RewardData = RewardData with { Amount = amount };

    protected void CountOne() => IncreaseCounter(1);

    private void TryDownloadRandomProgress()
    {
        if (SaveManager.TryDownload(TargetKey, out int target, SaveManager.GlobalDatabase))
        {
            CurrentProgressCount = target;
            return;
        }

        DrawTarget();
    }

    private void DrawTarget()
    {
        CurrentProgressCount = _isRandom ? ProgressCounts.Random() : ProgressCount;
        SaveManager.Upload(TargetKey, CurrentProgressCount, SaveManager.GlobalDatabase);
    }
}
