/*
 * While enabled, this component writes the joystick's direction to the shared input asset each
 * frame. OnWake ties the ad events to a reset that writes zero, and OnDestroy unties them, so
 * resets still arrive while the component is disabled. Enabling and disabling also reset, which
 * keeps a stale direction from steering anything.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;
using VelmorGames.Services;

namespace Fennox.Workers;

/// <summary>Copies the on-screen joystick to the input channel every frame.</summary>
/// <remarks>Ads clear the channel, because a finger that is lifted during one is never reported.</remarks>
[RunOrder(MovementOrder.ReadInput)]
public class JoystickInputBinder : Component
{
    [Authored]
    internal Joystick _joystick = null!;

    [Authored]
    internal JoystickInputSO _input = null!;

    /// <summary>
    /// These three are kept so that OnDestroy detaches from the very objects OnWake attached to.
    /// One left null was not found on wake and has nothing to detach.
    /// </summary>
    private FennoxInterstitialsManager? _interstitials;
    private FennoxRewardedsManager? _rewardeds;
    private IAdsService? _ads;

    public void ResetInput() => _input.UpdateInput(Vector2.Zero);

    protected override void OnWake()
    {
        if (FennoxInterstitialsManager.HasInstance)
        {
            _interstitials = FennoxInterstitialsManager.Instance;
            _interstitials.InterstitialPresented += ResetInput;
            _interstitials.InterstitialWatched += ResetInput;
        }

        if (FennoxRewardedsManager.HasInstance)
        {
            _rewardeds = FennoxRewardedsManager.Instance;
            _rewardeds.StartedWatching += ResetInput;
            _rewardeds.WatchedSuccessfully += ResetInput;
            _rewardeds.WatchFailed += ResetInput;
        }

        _ads = ServiceLocator.Find<IAdsService>();
        _ads?.InterstitialAdShown += ResetInput;
        _ads?.RewardedAdShown += ResetInput;
    }

    protected override void OnEnable() => ResetInput();

    /// <summary>
    /// This overwrites a reset on the next frame with whatever the joystick then reports.
    /// </summary>
    protected override void OnFrame() => _input.UpdateInput(_joystick.Direction);

    protected override void OnDisable() => ResetInput();

    protected override void OnDestroy()
    {
        _interstitials?.InterstitialPresented -= ResetInput;
        _interstitials?.InterstitialWatched -= ResetInput;
        _rewardeds?.StartedWatching -= ResetInput;
        _rewardeds?.WatchedSuccessfully -= ResetInput;
        _rewardeds?.WatchFailed -= ResetInput;
        _ads?.InterstitialAdShown -= ResetInput;
        _ads?.RewardedAdShown -= ResetInput;
    }

    /// <summary>
    /// Fits events that hand over a string, which plays no part in the reset.
    /// </summary>
    private void ResetInput(string callerId) => ResetInput();
}
