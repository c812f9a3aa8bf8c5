/*
 * Turns a click into a request for a rewarded video and keeps the button's cool-down in the save
 * data. ShowRewardedAd tests the switch, the ads service and the cool-down, starts a new
 * cool-down, then hands OnSuccess and OnFailure to the service, and these raise the two scene
 * events. Waking restores both the flag and the time left; enabling again only recomputes the
 * time, and disabling saves it. The save keys are built from the caller id, so an id must be set
 * before the wake for a saved cool-down to be found then.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Orvella.Liftgate.Ads;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>The standard watch-ad button, with an optional cool-down that runs on while it is hidden or the game is closed.</summary>
public sealed class UI_RewardedAdButton : CooldownDisplay
{
    private const string COOLDOWN_SAVEKEY = "cooldown_{0}";
    private const string INTERVAL_SAVEKEY = "interval_{0}";
    private const string RecordedTimePrefix = "LastRecordedTime_";

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal string _callerId = "";

    [Authored]
    internal ERewardedPlacement _placement;

    [Authored]
    internal bool _hasCooldown;

    [Authored]
    internal bool _enabled = true;

    [Authored]
    public SceneEvent OnAdSuccess { get; } = new();

    [Authored]
    public SceneEvent OnAdFailure { get; } = new();

    /// <summary>Whether a click may ask for a video. The component itself stays on, so that it can say no.</summary>
    public new bool Enabled
    {
        get => _enabled;
        set => _enabled = value;
    }

    private static IAdsService? AdsService => ServiceLocator.Get<IAdsService>();

    private bool HasCallerId => !string.IsNullOrEmpty(_callerId);

    private string CooldownKey => string.Format(COOLDOWN_SAVEKEY, _callerId);

    private string IntervalKey => string.Format(INTERVAL_SAVEKEY, _callerId);

    /// <summary>
    /// Built on the interval key, so for the caller id "shop" the three keys are "cooldown_shop",
    /// "interval_shop" and "LastRecordedTime_interval_shop".
    /// </summary>
    private string RecordedTimeKey => RecordedTimePrefix + IntervalKey;

    public void SetCallerId(string callerId) => _callerId = callerId;

    public void SetPlacement(ERewardedPlacement placement) => _placement = placement;

    public void ShowRewardedAd()
    {
        // A missing service fails the pattern just as an unavailable video does. This test
        // precedes the cool-down test, so a click during a cool-down still gets the toast when
        // there is no video, and is ignored silently when there is one.
        if (!_enabled || AdsService is not { IsRewardedAdAvailable: true } ads)
        {
            var position = _button.Transform.Position;
            ToastMessageManager.ToastMessage("Ad Not Available", new Vector2(position.X, position.Y));
            return;
        }

        if (_buttonOnCooldown)
        {
            return;
        }

        // The cool-down starts with the request, whatever becomes of the video.
        GoOnCooldown();
        ads.ShowRewardedAd(_callerId, _placement, OnSuccess, OnFailure);
    }

    public void GoOnCooldown()
    {
        if (!_hasCooldown)
        {
            return;
        }

        _buttonOnCooldown = true;
        Timer = _intervalDuration;
        SetCooldownObjects(true);

        // Uploaded here as well as in SaveState, which writes nothing when the interval may not be
        // saved or there is no caller id.
        SaveManager.Upload(CooldownKey, true, ForestManager.DataBaseId);
        SaveState();
        SaveManager.ForceSave();
    }

    public void OnSuccess() => OnAdSuccess.Raise();

    public void OnFailure() => OnAdFailure.Raise();

    protected override void OnWake() => RestoreState(downloadCooldown: true);

    protected override void OnEnable()
    {
        _button.Clicked.AddListener(ShowRewardedAd);
        // The flag in memory is kept and only the time is read again, which takes off the seconds
        // that passed since OnDisable saved it.
        if (_canSaveInterval)
        {
            RestoreState(downloadCooldown: false);
        }
    }

    protected override void OnFrame() => HandleCooldown();

    protected override void OnDisable()
    {
        _button.Clicked.RemoveListener(ShowRewardedAd);
        SaveState();
    }

    /// <summary>
    /// With 30 seconds saved and 12 gone since, Timer becomes 18 and the cool-down goes on; with 45
    /// gone it becomes -15 and the flag is cleared. Without a saved interval, flag and Timer stay
    /// as they are.
    /// </summary>
    private void RestoreState(bool downloadCooldown)
    {
        if (!_hasCooldown || !HasCallerId)
        {
            return;
        }

        var database = ForestManager.DataBaseId;
        if (downloadCooldown && SaveManager.TryDownload<bool>(CooldownKey, out var wasOnCooldown, database))
        {
            _buttonOnCooldown = wasOnCooldown;
        }

        if (_buttonOnCooldown && SaveManager.TryDownload<float>(IntervalKey, out var secondsLeft, database))
        {
            Timer = secondsLeft - SecondsSinceSaved(database);
            _buttonOnCooldown = Timer > 0f;
        }

        SetCooldownObjects(_buttonOnCooldown);
    }

    private float SecondsSinceSaved(int database)
    {
        // Without a recorded time nothing is taken off, so the saved seconds count in full.
        if (!SaveManager.TryDownload<long>(RecordedTimeKey, out var savedAt, database))
        {
            return 0f;
        }

        // A clock that was set back must not lengthen the wait.
        var elapsed = WallClock.UtcNow - DateTime.FromBinary(savedAt);
        return Math.Max((float)elapsed.TotalSeconds, 0f);
    }

    private void SaveState()
    {
        if (!_canSaveInterval || !HasCallerId)
        {
            return;
        }

        var database = ForestManager.DataBaseId;
        // A finished timer leaves the old interval in the save. That does no harm, because
        // RestoreState reads the interval only while the flag, written next, is true.
        if (Timer > 0f)
        {
            SaveManager.Upload(IntervalKey, Timer, database);
        }

        SaveManager.Upload(CooldownKey, _buttonOnCooldown, database);
        // SecondsSinceSaved measures from this moment, so it has to be renewed whenever the
        // interval is.
        SaveManager.Upload(RecordedTimeKey, WallClock.UtcNow.ToBinary(), database);
    }
}
