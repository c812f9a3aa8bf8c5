using System.Collections;
using Fennox.Economy;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Framework;
using Fennox.Interface;
using Orvella.Liftgate;
using Orvella.Toolkit;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>Decides whether gameplay may be interrupted by an interstitial, announces it and pays for it.</summary>
public sealed class FennoxInterstitialsManager : Singleton<FennoxInterstitialsManager>
{
    private const string SwitchKey = "IS_ON";
    private const string IntervalKey = "IS_INTERVAL";
    private const float DefaultRemoteInterval = 120f;

    [Authored]
    internal LockSO _adsLockSO = null!;

    [Authored]
    internal OpenCloseEventSO _rvOfferOpenCloseEventSO = null!;

    /// <summary>The seconds of cool-down after an interstitial or a rewarded video.</summary>
    [Authored]
    internal float _interstitialsInterval;

    /// <summary>The seconds at the start of a run that stay free of interstitials.</summary>
    [Authored]
    internal float _interstitialsActivateDelay;

    /// <summary>The seconds that the warning counts down.</summary>
    [Authored]
    internal float _interstitialInvokeDelayDuration;

    [Authored]
    internal bool _showWithDelay;

    [Authored]
    internal Resource _resource = null!;

    [Authored]
    internal int _rewardAmount;

    private Routine? _delayedShow;
    private UIManager? _watchedPanels;
    private float _intervalTimer;
    private bool _interstitialOnCooldown;
    private bool _rvOfferPanelIsOpen;

    /// <summary>Raised with the promised reward when the warning should start.</summary>
    public event Action<Resource, int>? InterstitialRequested;

    /// <summary>Raised when an interstitial is handed to the ads service.</summary>
    public event Action? InterstitialPresented;

    /// <summary>Raised right after <see cref="InterstitialPresented"/>; it does not wait for the ad.</summary>
    public event Action? InterstitialWatched;

    public LockSO AdsLockSO => _adsLockSO;

    public float InterstitialInvokeDelayDuration => _interstitialInvokeDelayDuration;

    public bool InterstitialsEnabled { get; set; } = true;

    private bool IsAllowed => !_adsLockSO.IsLocked && InterstitialsEnabled;

    private bool IsDue =>
        IsAllowed
        && Clock.Time >= _interstitialsActivateDelay
        && !_interstitialOnCooldown
        && !MonetizationDataCenter.AreInterruptingAdsDisabled;

    /// <summary>Raises the warning if an interstitial is due. No ad, reward or cool-down follows.</summary>
    public static void RequestInterstitial()
    {
        if (HasInstance && Instance.IsDue)
        {
            Instance.Announce();
        }
    }

    public static void ShowInterstitial()
    {
        if (HasInstance)
        {
            Instance.ShowInterstitial_Internal(AdsManager.NoCallerId);
        }
    }

    public void ShowInterstitial_Internal(string callerId)
    {
        if (IsDue)
        {
            Begin(callerId);
        }
    }

    /// <summary>Shows an interstitial regardless of the activation delay and the cool-down.</summary>
    public void ForceShowInterstitial(string callerId)
    {
        if (IsAllowed)
        {
            Begin(callerId);
        }
    }

    /// <summary>Calls off an announced interstitial and starts the cool-down.</summary>
    public void ResetInterstitial()
    {
        _delayedShow?.Stop();
        _interstitialOnCooldown = true;
        _intervalTimer = 0f;
    }

    protected override void OnWake()
    {
        base.OnWake();
        InterstitialsEnabled = SwitchKey.RemoteConfigToString() != "0";

        // Every cool-down counts from zero again, so this value does not change its length.
        _intervalTimer = IntervalKey.RemoteConfigToString().FloatValue(DefaultRemoteInterval);
    }

    protected override void OnStart()
    {
        ServiceLocator.Get<IAdsService>()?.RewardedAdShown += ResetInterstitialStringParam;
        FennoxRewardedsManager.Instance?.StartedWatching += ResetInterstitial;
    }

    protected override void OnFrame()
    {
        // This manager outlives the levels, each of which brings its own panels.
        WatchPanelsOf(UIManager.HasInstance ? UIManager.Instance : null);
        CountCooldown();
    }

    protected override void OnDestroy()
    {
        ServiceLocator.Find<IAdsService>()?.RewardedAdShown -= ResetInterstitialStringParam;
        FennoxRewardedsManager.Instance?.StartedWatching -= ResetInterstitial;
        WatchPanelsOf(null);
    }

    private void Begin(string callerId)
    {
        if (!_showWithDelay)
        {
            ShowInterstitialMethod(callerId);
        }
        else if (_delayedShow is not { IsDone: false })
        {
            _delayedShow = StartRoutine(ShowAfterWarning(callerId));
        }
    }

    private IEnumerator ShowAfterWarning(string callerId)
    {
        Announce();
        yield return Wait.Seconds(_interstitialInvokeDelayDuration);

        while (_rvOfferPanelIsOpen)
        {
            yield return null;
        }

        ShowInterstitialMethod(callerId);
    }

    private void Announce() => InterstitialRequested?.Invoke(_resource, _rewardAmount);

    private void ShowInterstitialMethod(string callerId)
    {
        if (ServiceLocator.Get<IAdsService>() is { } ads)
        {
            ads.ShowInterstitialAd(callerId, GiveReward, onFail: null);
        }
        else
        {
            VelmorLogger.LogWarning("AdsService in null!!");
        }

        InterstitialPresented?.Invoke();
        InterstitialWatched?.Invoke();
        ResetInterstitial();
    }

    private void GiveReward() => _resource.Amount += _rewardAmount;

    private void ResetInterstitialStringParam(string callerId) => ResetInterstitial();

    private void CountCooldown()
    {
        if (!_interstitialOnCooldown)
        {
            return;
        }

        _intervalTimer += Clock.DeltaTime;
        if (_intervalTimer >= _interstitialsInterval)
        {
            _interstitialOnCooldown = false;
            _intervalTimer = 0f;
        }
    }

    private void WatchPanelsOf(UIManager? panels)
    {
        if (panels == _watchedPanels)
        {
            return;
        }

        _watchedPanels?.PanelOpened -= CheckRvOfferPanelOpen;
        _watchedPanels?.PanelClosed -= CheckRvOfferPanelClose;
        _watchedPanels = panels;
        _watchedPanels?.PanelOpened += CheckRvOfferPanelOpen;
        _watchedPanels?.PanelClosed += CheckRvOfferPanelClose;
        _rvOfferPanelIsOpen = false;
    }

    private void CheckRvOfferPanelOpen(UIPanel panel)
    {
        if (panel.OpenCloseEvent == _rvOfferOpenCloseEventSO)
        {
            _rvOfferPanelIsOpen = true;
            _delayedShow?.Stop();
        }
    }

    private void CheckRvOfferPanelClose(UIPanel panel)
    {
        if (panel.OpenCloseEvent == _rvOfferOpenCloseEventSO)
        {
            _rvOfferPanelIsOpen = false;
        }
    }
}
