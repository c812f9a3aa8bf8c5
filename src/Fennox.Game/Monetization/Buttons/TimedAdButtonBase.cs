using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>A watch-ad button that greys out without a video, and cools down after a watched one.</summary>
public abstract class TimedAdButtonBase : PlayTimeCooldown
{
    [Authored]
    internal bool _canCheckInteractability = true;

    [Authored]
    internal bool _hasTimer = true;

    [Authored]
    internal bool _showAd = true;

    [Authored]
    internal SceneEvent _onSuccess = new();

    [Authored]
    internal SceneEvent _onFail = new();

    private bool _enabled = true;

    /// <summary>Whether the button may be interactable. The component itself stays on, so that it keeps counting.</summary>
    public new bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            HandleButtonAvailabilityState();
        }
    }

    protected abstract Button Button { get; }

    protected abstract bool IsVideoAvailable { get; }

    public void GoOnCooldown()
    {
        if (_hasTimer)
        {
            _buttonOnCooldown = true;
        }
    }

    protected abstract void RequestVideo();

    protected override void OnWake()
    {
        Button.Clicked.AddListener(ShowRV);
        _onSuccess.AddListener(GoOnCooldown);
        base.OnWake();
    }

    protected override void OnFrame()
    {
        HandleButtonAvailabilityState();
        base.OnFrame();
    }

    // The face follows the button's state every frame instead.
    protected override void OnCooldownEnded() { }

    private void ShowRV()
    {
        if (_showAd && !_buttonOnCooldown)
        {
            RequestVideo();
        }
    }

    private void HandleButtonAvailabilityState()
    {
        if (!_canCheckInteractability)
        {
            return;
        }

        var isWaiting = _hasTimer && _buttonOnCooldown;
        Button.Interactable = _enabled && !isWaiting && IsVideoAvailable;
        if (_hasTimer)
        {
            SetCooldownObjects(isWaiting);
        }
    }
}
