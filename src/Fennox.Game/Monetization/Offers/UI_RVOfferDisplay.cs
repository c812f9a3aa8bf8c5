/*
 * Runs one side offer through waiting, sliding in, counting down and sliding out. The box
 * registers with the shared holder, which picks one offer and marks it through UpdateCanUseStatus.
 * From then on OnFrame drives two timers: ActivationTimer leads to ActivateOffer, and
 * DisablePickupTimer leads to HideOffer once the time is used up. Each ending goes through
 * EndOffer, which asks the holder for the next offer, and Disappear then switches the box off.
 * Moving between base and forest cuts this short without a slide.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Orvella.Liftgate.Ads;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>A box that slides in from the screen's edge and offers one reward for a video, for a short while.</summary>
public sealed class UI_RVOfferDisplay : Component
{
    private const float SlideInSeconds = 0.3f;
    private const float SlideOutSeconds = 0.35f;

    /// <summary>
    /// Added to the anchored position along x; zero is the resting place on screen.
    /// </summary>
    private static readonly Vector2 OffScreen = new(170f, 0f);

    [Authored]
    internal string _callerID = "";

    [Authored]
    internal ERewardedPlacement _placement;

    [Authored]
    internal bool _enableAfterFirstInterstitial;

    [Authored]
    internal ActiveUIRVOffersHolderSO _holder = null!;

    [Authored]
    internal bool _forBoth;

    [Authored]
    internal bool _forForest;

    [Authored]
    internal SceneObject _box = null!;

    [Authored]
    internal UI_RewardedAdButton _button = null!;

    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Label _rewardText = null!;

    [Authored]
    internal Label _durationText = null!;

    [Authored]
    internal Image _timerFiller = null!;

    [Authored]
    internal Label _timerText = null!;

    [Authored]
    internal RewardedAdPickupPickerHolder _pickerHolder = null!;

    [Authored]
    internal RewardedAdDataHolderBaseSO _rewardedAdInfodata = null!;

    [Authored]
    internal RewardedAdUIOfferPickupControllerSettingsSO _settings = null!;

    [Authored]
    internal BoolAsset _isInBaseAsset = null!;

    [Authored]
    internal OpenCloseEventSO _isInMetaSO = null!;

    [Authored]
    internal bool _displayBlocked;

    private readonly Countdown _countdown = Countdown.InSeconds();
    private Tween? _slide;
    /// <summary>
    /// Time waited since the box was chosen, not counting frames in the wrong area or with the box
    /// already out.
    /// </summary>
    private float _activationTimer;
    private float _disableTimer;
    /// <summary>
    /// Set by the holder alone. It lets the waiting timer run and decides in Disappear whether the
    /// whole object stays active.
    /// </summary>
    private bool _canUse;
    private bool _interstitialPresented;
    private bool _isInMeta;

    /// <summary>While set, the box is never chosen.</summary>
    public bool DisplayBlocked
    {
        get => _displayBlocked;
        set => _displayBlocked = value;
    }

    /// <summary>
    /// The holder asks this before choosing. The interstitial condition is not part of it, so a box
    /// may be chosen and then wait in ActivateOffer for the first interstitial.
    /// </summary>
    public bool CanActivate => IsInOwnArea && !_isInMeta;

    public RewardedAdUIOfferPickupControllerSettingsSO Settings => _settings;

    public RewardedAdDataHolderBaseSO RewardedAdInfodata => _rewardedAdInfodata;

    /// <summary>
    /// Unless it suits both, a forest box needs the base flag to be false and any other box needs
    /// it to be true. In the base, a forest box gives true != true, which is false.
    /// </summary>
    private bool IsInOwnArea => _forBoth || _forForest != _isInBaseAsset.Value;

    private UiRect Rect => SceneObject.Rect;

    /// <summary>Tells the box whether it is the chosen offer.</summary>
    public void UpdateCanUseStatus(bool canUse)
    {
        _canUse = canUse;
        if (canUse)
        {
            // Only switches the object on. Switching off is left to Disappear, so that a box
            // losing its turn can finish sliding out.
            SceneObject.SetActive(true);
        }
    }

    public void ActivateOffer()
    {
        // Returning here leaves the waiting time used up, so ActivationTimer tries again on the
        // next frame.
        if (!CanActivate || (_enableAfterFirstInterstitial && !_interstitialPresented))
        {
            return;
        }

        _activationTimer = 0f;
        _button.Enabled = true;
        _button.SetCallerId(_callerID);
        _button.SetPlacement(_placement);
        ShowReward();

        _box.SetActive(true);
        MoveOffScreen();
        _slide = Rect.TweenAnchoredPosition(Vector2.Zero, SlideInSeconds).WithEase(Ease.OutBack);
    }

    public void HideOffer()
    {
        // Comes before the slide: it disables the button, which keeps DisablePickupTimer from
        // hiding the box again on each frame of the slide.
        EndOffer();

        _slide?.Kill();
        _slide = Rect.TweenAnchoredPosition(OffScreen, SlideOutSeconds)
            .WithEase(Ease.InBack)
            .OnComplete(Disappear);
    }

    public void OnSuccess()
    {
        HideOffer();
        if (_pickerHolder.Picker is { } picker)
        {
            _rewardedAdInfodata.GrantTo(picker);
        }
    }

    public void OnFail() => HideOffer();

    protected override void OnWake()
    {
        LevelManager.LevelSwitched += ResetOnLevelChanged;
        _isInBaseAsset.ValueChanged += ResetOnLevelChangedBoolParam;
        ServiceLocator.Get<IAdsService>()?.InterstitialAdShown += SetInterstitialPresented;
        _isInMetaSO.OnOpen += OnMetaEnter;
        _isInMetaSO.OnClose += OnMetaExit;

        // Starts hidden, and inactive as a whole since nothing has chosen it yet. The holder wakes
        // it through UpdateCanUseStatus.
        Disappear();
        _holder.Register(this);
    }

    protected override void OnFrame()
    {
        ActivationTimer();
        DisablePickupTimer();
    }

    protected override void OnDestroy()
    {
        LevelManager.LevelSwitched -= ResetOnLevelChanged;
        _isInBaseAsset.ValueChanged -= ResetOnLevelChangedBoolParam;
        ServiceLocator.Find<IAdsService>()?.InterstitialAdShown -= SetInterstitialPresented;
        _isInMetaSO.OnOpen -= OnMetaEnter;
        _isInMetaSO.OnClose -= OnMetaExit;

        _holder.Unregister(this);
    }

    private void ActivationTimer()
    {
        if (!_canUse || !IsInOwnArea || _box.IsActiveSelf)
        {
            return;
        }

        // The wait also counts while a panel covers the screen; only the slide-in is held back.
        if (_activationTimer < _settings._activationDuration)
        {
            _activationTimer += Clock.DeltaTime;
            return;
        }

        // Under a panel the box would slide in and run out unseen; it comes as soon as the panel closes.
        if (!ScreenCover.AnyShown)
        {
            ActivateOffer();
        }
    }

    private void DisablePickupTimer()
    {
        // A disabled button means the box is already on its way out.
        if (!_box.IsActiveSelf || !_button.Enabled)
        {
            return;
        }

        // Tested before the screen cover, so a box whose time is up leaves even under a panel.
        if (_disableTimer >= _settings._disableAfterActivatedDelay)
        {
            HideOffer();
            return;
        }

        // The offer's time stands still while it is covered, since the player cannot see it.
        if (ScreenCover.AnyShown)
        {
            return;
        }

        _disableTimer += Clock.DeltaTime;
        UpdateTimerDisplay(_disableTimer, _settings._disableAfterActivatedDelay);
    }

    private void UpdateTimerDisplay(float timerValue, float maxValue)
    {
        // With 10 seconds allowed and 4 used, 6 are left and the filler stands at 0.6. The last
        // frame may overshoot the limit, and Max keeps that from showing as negative.
        var secondsLeft = Math.Max(maxValue - timerValue, 0f);
        _timerText.Text = _countdown.TextFor(secondsLeft);
        _timerFiller.Fill = secondsLeft / maxValue;
    }

    private void ShowReward()
    {
        var reward = _rewardedAdInfodata;
        var isTimed = reward.HasLimitedEffectDuration;
        // A timed reward uses only what follows the last semicolon: "A;B" gives "B", and a text
        // without one is used whole.
        var ownText = isTimed ? reward.SideRVText.Split(';')[^1] : reward.SideRVText;

        _timerFiller.Fill = 0f;
        _icon.Sprite = reward.IconForUIOffer;
        // A money override's text wins over the reward's own when there is one.
        _rewardText.Text = RewardedAdOfferOverriderMoney.OverrideFor(reward)?.Text ?? ownText;
        _durationText.SceneObject.SetActive(isTimed);
        _durationText.Text = Countdown.Describe(reward.EffectDuration, "min", "sec");
    }

    private void EndOffer()
    {
        _disableTimer = 0f;
        _button.Enabled = false;
        _holder.ActivateRandomOffer();
    }

    private void MoveOffScreen()
    {
        // A slide still running would go on moving the box away from the position set next.
        _slide?.Kill();
        Rect.AnchoredPosition = OffScreen;
    }

    private void Disappear()
    {
        _box.SetActive(false);

        // A box that was chosen again while it slid out must keep counting, or no offer would ever follow.
        SceneObject.SetActive(_canUse);
    }

    /// <summary>
    /// Treats the time as used up, so a box that is out leaves by the usual route at the next
    /// DisablePickupTimer.
    /// </summary>
    private void ResetOnLevelChanged() => _disableTimer = _settings._disableAfterActivatedDelay;

    private void ResetOnLevelChangedBoolParam(bool isInBase)
    {
        _activationTimer = 0f;
        MoveOffScreen();
        // Runs before Disappear, because the holder's new choice may change _canUse, which
        // Disappear reads.
        EndOffer();
        Disappear();
    }

    /// <summary>
    /// Stays set for the life of the box; one interstitial is enough.
    /// </summary>
    private void SetInterstitialPresented(string callerId) => _interstitialPresented = true;

    private void OnMetaEnter() => _isInMeta = true;

    private void OnMetaExit() => _isInMeta = false;
}
