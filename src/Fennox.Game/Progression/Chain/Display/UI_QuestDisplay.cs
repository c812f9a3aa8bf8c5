/*
 * Follows one quest at a time from start to claim. QuestSystem.OnQuestBegin leads to Show, which
 * displays the quest and waits for its completion; OfferClaim then swaps in the claim view, Claim
 * passes the request to the quest, and the quest's OnClaimed ends in Dismiss. The scaling,
 * sliding, hint and automatic claiming are driven by the events raised here, so their order
 * matters to other components.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Progression;

/// <summary>Shows the chain's current quest, and offers the claim button once it is done.</summary>
public sealed class UI_QuestDisplay : Component
{
    [Authored]
    internal float _fillDuration = 0.1f;

    [Authored]
    internal Ease _fillEase = Ease.Linear;

    [Authored]
    internal Image[] _questImages = [];

    [Authored]
    internal Image _progressFill = null!;

    [Authored]
    internal Label _displayText = null!;

    [Authored]
    internal Label _progressText = null!;

    [Authored]
    internal SceneObject _displayObject = null!;

    [Authored]
    internal SceneObject _claimObject = null!;

    [Authored]
    internal Button _claimButton = null!;

    [Authored]
    internal Button _previewButton = null!;

    /// <summary>
    /// Null before the first quest and again once a quest has been dismissed; the methods that use
    /// it allow for that.
    /// </summary>
    private QuestBase? _quest;
    private Tween? _fillTween;

    public event Action? Shown;
    public event Action? Hidden;
    public event Action? BecameClaimable;
    public event Action? Claimed;

    /// <summary>Where the icons of a quest reward set out from.</summary>
    public static Vector3 WorldPosition { get; set; }

    public void Show() => Shown?.Invoke();

    public void Hide() => Hidden?.Invoke();

    public void Show(QuestStatusEventArgs args)
    {
        _quest = args.Quest;
        MakeClaimable(false);
        Display(_quest);
        Show();

        // A quest may be complete already when it is shown, in which case the claim is offered at
        // once instead of waiting for OnCompleted.
        if (_quest.IsCompleted())
        {
            OfferClaim();
        }
        else
        {
            _quest.OnCompleted.AddListener(OfferClaim);
        }
    }

    public void Preview() => _quest?.Preview(activating: false);

    public void Claim()
    {
        // Checked at the moment of the call, since a delayed automatic claim can arrive when the
        // quest is gone or a newer, unfinished one has taken its place.
        if (_quest is not null && _quest.IsCompleted())
        {
            _quest.Claim();
        }
    }

    public void MakeClaimable(bool claimable)
    {
        _claimObject.SetActive(claimable);
        _displayObject.SetActive(!claimable);

        // Only the change to claimable is announced; going back to the progress view raises
        // nothing.
        if (claimable)
        {
            BecameClaimable?.Invoke();
        }
    }

    public void UpdateProgressDisplayAnimated() => UpdateProgressDisplay(animate: true);

    public void UpdateProgressDisplayStatic() => UpdateProgressDisplay(animate: false);

    protected override void OnWake()
    {
        Hide();
        // The event's delegate type selects the Show overload that takes the quest's arguments.
        QuestSystem.OnQuestBegin += Show;
        _previewButton.Clicked.AddListener(Preview);
        _claimButton.Clicked.AddListener(Claim);
        MakeClaimable(false);
    }

    /// <summary>
    /// Refreshed each frame because the claim button moves with the display's animations.
    /// </summary>
    protected override void OnFrame() => WorldPosition = _claimButton.Transform.Position;

    protected override void OnDestroy() => QuestSystem.OnQuestBegin -= Show;

    private void Display(QuestBase quest)
    {
        foreach (var image in _questImages)
        {
            image.Sprite = quest.Sprite;
        }

        UpdateProgressDisplayStatic();
        quest.OnProgressChanged.AddListener(UpdateProgressDisplayAnimated);
    }

    private void UpdateProgressDisplay(bool animate)
    {
        if (_quest is null)
        {
            return;
        }

        _displayText.Text = _quest.QuestText;
        _progressText.Text = _quest.GetProgressString();

        // An earlier fill still running would keep writing its own values over the new one, in the
        // static case too.
        _fillTween?.Kill();
        if (animate)
        {
            _fillTween = _progressFill.TweenFill(_quest.GetProgress(), _fillDuration).WithEase(_fillEase);
        }
        else
        {
            _progressFill.Fill = _quest.GetProgress();
        }
    }

    private void OfferClaim()
    {
        _quest?.OnCompleted.RemoveListener(OfferClaim);
        _quest?.OnClaimed.AddListener(Dismiss);
        MakeClaimable(true);
    }

    /// <summary>
    /// Clears the quest before raising anything, so a claim made from a listener does nothing.
    /// Hidden goes out before Claimed: the attention slide pauses on the first, and the particles
    /// then take their height from where it stopped.
    /// </summary>
    private void Dismiss()
    {
        _quest?.OnClaimed.RemoveListener(Dismiss);
        _quest?.OnProgressChanged.RemoveListener(UpdateProgressDisplayAnimated);
        _quest = null;
        Hide();
        Claimed?.Invoke();
    }
}
