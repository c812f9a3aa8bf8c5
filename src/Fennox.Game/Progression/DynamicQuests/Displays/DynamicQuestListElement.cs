/*
 * Takes one quest at a time through a row. Initialize binds the quest and draws its progress, the
 * quest's completion switches the row to its claim state, and Claim pays and empties the row for
 * the next quest. StateChanged tells the list that the row has become claimable, and Claimed that
 * it is free again.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using VelmorGames.InGameRewards;

namespace Fennox.Progression;

/// <summary>One row of the quest list: shows a quest's progress, then offers and pays its reward.</summary>
public sealed class DynamicQuestListElement : Component
{
    [Authored]
    internal SceneObject _progressParent = null!;

    [Authored]
    internal SceneObject _claimParent = null!;

    [Authored]
    internal Button _attentionButton = null!;

    [Authored]
    internal Button _claimButton = null!;

    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Label _descriptionText = null!;

    [Authored]
    internal Label _progressText = null!;

    [Authored]
    internal Image _fillerImage = null!;

    [Authored]
    internal bool _canHaptic;

    [Authored]
    internal bool _canPlayAudio;

    [Authored]
    internal HapticsManager.HapticType _hapticType;

    [Authored]
    internal string _audioToPlay = "";

    private QuestRuntimeDataBase? _questData;

    public event Action? Claimed;
    public event Action? StateChanged;

    /// <summary>Whether the row holds a quest, even if the collapsed list hides it.</summary>
    public bool IsActive => _questData is not null;
    public bool IsClaimable { get; private set; }

    public void Initialize(QuestRuntimeDataBase quest)
    {
        _questData = quest;
        _icon.Sprite = quest.QuestSO.DisplayIcon;
        _descriptionText.Text = quest.DisplayText;
        UpdateProgress(quest);

        // A quest can arrive already finished, either rebuilt from the unclaimed records or
        // completed while it waited for a row, so the row switches at once instead of waiting for
        // an event.
        if (quest.Progress >= quest.Goal)
        {
            SwitchToCompleteState(quest);
            return;
        }

        quest.QuestCompleted += SwitchToCompleteState;
        quest.ProgressChanged += UpdateProgress;
    }

    public void Claim()
    {
        // A second click finds IsClaimable false, so a quest is paid once.
        if (!IsClaimable || _questData is not { } quest)
        {
            return;
        }

        Pay(quest.QuestSO);
        // Brings the progress part back for the next quest, because Initialize does not do so
        // itself.
        ShowClaimState(false);
        SceneObject.SetActive(false);
        DynamicQuestSystem.Instance.PublishQuestClaimedEvent(quest);

        // The row must be empty before Claimed is raised: the list answers by looking for an
        // inactive row and may call Initialize on this one at once. Clearing these fields
        // afterwards would wipe out the new quest.
        _questData = null;
        IsClaimable = false;
        PlayFeedback();
        Claimed?.Invoke();
        // Runs on each successful claim; _canHaptic governs only the haptic in PlayFeedback.
        HapticsManager.LightImpactHaptic();
    }

    public void Attention() => _questData?.AttentionAction?.Invoke();

    protected override void OnWake()
    {
        _claimButton.Clicked.AddListener(Claim);
        _attentionButton.Clicked.AddListener(Attention);
    }

    private void UpdateProgress(QuestRuntimeDataBase quest)
    {
        _progressText.Text = $"{quest.Progress}/{quest.Goal}";
        _fillerImage.Fill = (float)quest.Progress / Math.Max(quest.Goal, 1);
    }

    private void SwitchToCompleteState(QuestRuntimeDataBase quest)
    {
        // Removing handlers that were never added is harmless, so Initialize can call this
        // directly. Without the removal, an old quest could still write to a row that has moved on
        // to another.
        quest.QuestCompleted -= SwitchToCompleteState;
        quest.ProgressChanged -= UpdateProgress;

        ShowClaimState(true);
        IsClaimable = true;
        StateChanged?.Invoke();
    }

    private void ShowClaimState(bool shown)
    {
        _progressParent.SetActive(!shown);
        _claimParent.SetActive(shown);
    }

    private void Pay(QuestDataSO quest)
    {
        foreach (var (resource, amount) in quest.Rewards)
        {
            resource.IncreaseAmount(amount);
            RewardEventsChannel.RaiseResourceRewardReceivedEvent(new(resource, amount, Transform.Position));
        }

        // XP is added once per quest, apart from the listed rewards and without an announcement on
        // the reward channel.
        XPManager.AddXp(quest.XPAmount, publishOnRewardEventsChannel: false);
    }

    private void PlayFeedback()
    {
        if (_canHaptic)
        {
            HapticsManager.Haptic(_hapticType);
        }

        if (_canPlayAudio && !string.IsNullOrWhiteSpace(_audioToPlay))
        {
            AudioManager.Play(_audioToPlay);
        }
    }
}
