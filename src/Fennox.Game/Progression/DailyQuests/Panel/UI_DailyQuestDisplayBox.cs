/*
 * Ties one slot of the panel to a saved record and to the quest found by that record's id. The
 * panel hands itself over through Initialize, calls SetUpDisplay when a set of quests is chosen
 * and UpdateStatus when a record changes. Both of the latter add the box to the panel's claim list
 * or take it off, so Initialize has to come first. A claim goes through the manager, the quest and
 * a global event; the box redraws only when UpdateStatus is called.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Progression;

/// <summary>One daily quest in the panel, with its progress, its reward and the button that claims it.</summary>
public sealed class UI_DailyQuestDisplayBox : Component, IResourceOfferHolder
{
    [Authored]
    internal Image _rewardBackgroundImage = null!;

    [Authored]
    internal Label _infoText = null!;

    [Authored]
    internal Image _rewardIcon = null!;

    [Authored]
    internal Label _rewardAmountText = null!;

    [Authored]
    internal Label _claimText = null!;

    [Authored]
    internal Image _progressFiller = null!;

    [Authored]
    internal Label _progressText = null!;

    [Authored]
    internal Button _claimButton = null!;

    [Authored]
    internal SceneObject _checkmarkBox = null!;

    [Authored]
    internal SceneObject _notifierObject = null!;

    [Authored]
    internal Sprite _rewardBackgroundIncomplete = null!;

    [Authored]
    internal Sprite _rewardBackgroundComplete = null!;

    private DailyQuestBase? _quest;
    private UI_DailyQuestsPanel _ownerPanel = null!;
    private DailyQuestData? _data;

    // The quest that the box refers to announces its reward.
    event Action<Price>? IResourceOfferHolder.OnOfferGiven
    {
        // Handlers added here are dropped, so a listener has to subscribe through Reference.
        add { }
        remove { }
    }

    public string? QuestId => _quest?.QuestId;
    public bool IsClaimable => _data is { IsClaimable: true };
    public Button ClaimButton => _claimButton;
    public IResourceOfferHolder? Reference => _quest;

    public void Initialize(UI_DailyQuestsPanel owner) => _ownerPanel = owner;

    /// <summary>Without a record, or with one whose quest no longer exists, the box hides.</summary>
    public void SetUpDisplay(DailyQuestData? record)
    {
        _quest = record is null ? null : DailyQuestsManager.GetQuest(record.Id);
        SceneObject.SetActive(_quest is not null);

        if (record is null || _quest is null)
        {
            _data = null;
            // The slot may have offered a claim for its previous record, and a hidden box must not
            // stay in the panel's list.
            _ownerPanel.CancelClaimRequest(this);
            return;
        }

        _infoText.Text = string.Format(_quest.QuestDescription, _quest.CurrentProgressCount);
        _rewardIcon.Sprite = _quest.RewardData.Resource.Icon;
        _rewardAmountText.Text = $"{_quest.RewardData.Amount}";
        UpdateStatus(record);
    }

    public void UpdateStatus(DailyQuestData record)
    {
        _data = record;
        // The cast avoids integer division: 3 of 4 gives 0.75. A limit of 0 counts as 1, which
        // keeps NaN and infinity out of the bar.
        _progressFiller.Fill = (float)record.CurrentProgress / Math.Max(record.ProgressLimit, 1);
        // Money counts in amounts, so the last earning can carry a quest past its goal.
        _progressText.Text =
            $"{Math.Min(record.CurrentProgress, record.ProgressLimit)}/{record.ProgressLimit}";
        ShowClaimState(record);

        if (record.IsClaimable)
        {
            _ownerPanel.RequestClaim(this);
        }
        else
        {
            _ownerPanel.CancelClaimRequest(this);
        }
    }

    public void OnClickClaim()
    {
        // The pattern copies the quest into a local, so all three calls below concern the same
        // quest even if one of them leads to the box being set up again.
        if (!IsClaimable || _quest is not { } quest)
        {
            return;
        }

        DailyQuestsManager.Instance.ClaimReward(quest.QuestId);
        quest.ClaimReward();
        GlobalEvents.PublishDailyQuestClaimed(quest.QuestId);
    }

    private void ShowClaimState(DailyQuestData record)
    {
        var textColor = record.IsDone && record.IsClaimed ? Color.Grey : Color.White;
        _rewardAmountText.Color = textColor;
        _claimText.Color = textColor;
        _claimText.Text = record.IsClaimed ? "CLAIMED" : "CLAIM";

        // A record that is neither claimable nor claimed hides the button. A claimed one keeps it
        // in view for its caption, but it accepts clicks only while the record is claimable.
        _claimButton.SceneObject.SetActive(record.IsClaimable || record.IsClaimed);
        _claimButton.Interactable = record.IsClaimable;
        _notifierObject.SetActive(record.IsClaimable);
        _checkmarkBox.SetActive(record.IsClaimed);
        _rewardBackgroundImage.Sprite = record.IsClaimable
            ? _rewardBackgroundComplete
            : _rewardBackgroundIncomplete;
    }
}
