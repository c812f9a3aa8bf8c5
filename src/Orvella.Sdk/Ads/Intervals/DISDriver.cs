/*
 * Runs the endless cycle behind the interval interstitials in a single coroutine. Co_UpdateTimer
 * waits for the interval to end, then for a ready ad and, without automatic exposure, for the
 * game's command; EndInterval then plays popup, interstitial and reward in turn. DISManager
 * creates the driver and forwards the game's calls to it. TryCommandShow and the coroutine meet in
 * IsWaitingForCommandToShow and _commandDone: the first opens the gate, the second keeps the
 * caller until the attempt is over.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Orvella.Shell;
using Orvella.Statics;
using Orvella.Toolkit;

namespace Orvella.Ads;

/// <summary>Ends each interval with its popup, its interstitial and its reward, and then starts the next.</summary>
internal sealed class DISDriver(DISContext context, Func<SceneObject, IPopupView?> findView)
{
    private const string PopupSwitchKey = "DISWP_P_A";

    private readonly LogClassPrinter _logPrinter = new("FT.DISWP.Manager", "#8ecae6");
    private readonly ScreenLogPrinter.IPrinterHandler _screenLine =
        ScreenLogPrinter.Instance.GetPrinterHandler("DI-IWP");

    private Routine? _coUpdateTimer;
    private IPopupView? _popupView;
    private Action<bool>? _commandDone;

    /// <summary>There is one clock, so there is one driver whatever the kind of popup.</summary>
    public static DISDriver? Current { get; set; }

    public bool EnablePopup { get; } = PopupSwitchKey.RemoteConfigAsInt() == 1;

    public bool IsWaitingForCommandToShow { get; private set; }

    public void Start()
    {
        DynamicIntervalManager.StartUpdate();
        // Keeps a running coroutine, as a second one would end every interval twice.
        _coUpdateTimer ??= App.Coroutine(Co_UpdateTimer());
    }

    public void Stop()
    {
        if (_coUpdateTimer is null)
        {
            return;
        }

        App.CancelCoroutine(_coUpdateTimer);
        _coUpdateTimer = null;
        DynamicIntervalManager.StopUpdate();
        // All state is reset before the answer, so a callback that calls Start finds a stopped
        // driver. A caller whose command was accepted but not yet finished gets false.
        IsWaitingForCommandToShow = false;
        Pending.Answer(ref _commandDone, false);
    }

    /// <summary>
    /// Returns false without keeping done, which leaves the caller to answer it. On true, done is
    /// held until EndInterval answers it or Stop does.
    /// </summary>
    public bool TryCommandShow(Action<bool>? done)
    {
        if (context.AutoInterstitialExposure || !IsWaitingForCommandToShow)
        {
            return false;
        }

        _commandDone = done;
        // Ends the coroutine's wait at its next poll, and makes a second command before then
        // return false instead of replacing the stored callback.
        IsWaitingForCommandToShow = false;
        return true;
    }

    private static IEnumerator PollUntil(Func<bool> condition)
    {
        var poll = Wait.Seconds(DynamicIntervalManager.PollSeconds);
        // Tested before the first wait, so a condition that already holds costs no delay.
        while (!condition())
        {
            yield return poll;
        }
    }

    /// <summary>
    /// Not an iterator itself: begin runs as soon as this is called, and only the wait for its
    /// signal is handed to the coroutine.
    /// </summary>
    private static IEnumerator AwaitCallback(Action<Action> begin)
    {
        var waiter = new CoroutineWaiter();
        begin(waiter.Signal);
        return waiter.Wait();
    }

    private IEnumerator Co_UpdateTimer()
    {
        while (true)
        {
            Announce("Waiting Interval");
            yield return PollUntil(() => DynamicIntervalManager.IsIntervalOver);

            Announce("Waiting IS ready");
            yield return PollUntil(() => context.IsInterstitialReady());

            // With automatic exposure the flag is false and the next wait passes straight through.
            IsWaitingForCommandToShow = !context.AutoInterstitialExposure;
            yield return PollUntil(() => !IsWaitingForCommandToShow);

            // The data is read once here, so popup, interstitial and reward all belong to the same
            // interval, and the move to the next one comes only after they are done.
            yield return EndInterval(DynamicIntervalManager.CurrentIntervalData!);

            Announce("increase view count", "Increase view count");
            DynamicIntervalManager.MoveToNextInterval();
        }
    }

    private IEnumerator EndInterval(IntervalData interval)
    {
        // Also decides the reward: an interval with an amount of 50 but no popup exposure shows
        // its interstitial and pays nothing.
        var hasPopup = EnablePopup && interval.NeedPopupExposure;
        if (hasPopup && CreatePopupView() is { } view)
        {
            Announce("Show Popup", "Showing popup");
            yield return AwaitCallback(onHide => view.Show(interval.RewardAmount, onHide));
            Announce("Hide Popup");
        }

        Announce("Show IS", "Showing Interstitial");
        yield return AwaitCallback(done => context.TryShowInterstitial(done));
        Pending.Answer(ref _commandDone, true);

        // The popup promised the reward, so it is paid even when no ad could be shown.
        if (hasPopup && interval.RewardAmount > 0)
        {
            Announce($"Request reward. reward: {interval.RewardAmount}", "Rewarded");
            context.RequestRewardDistribution(interval.RewardAmount);
        }
    }

    private IPopupView? CreatePopupView()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(CreatePopupView));
        // Fails for null and for a view that has been destroyed, and in both cases a new one is
        // built below.
        if (_popupView is Component { IsDestroyed: false })
        {
            log.Log("Already created view.");
            return _popupView;
        }

        if (context.GetPopupViewTemplatePath() is not { Length: > 0 } path)
        {
            log.Error("PopupView path is null or empty");
            return null;
        }

        if (AssetLibrary.Load<Template>(path) is not { } template)
        {
            log.Error("Failed to load resource. path: " + path);
            return null;
        }

        var copy = template.Copy();
        _popupView = findView(copy);
        if (_popupView is null)
        {
            log.Error("Failed to instantiate popupView. path: " + path);
            // Without a view the copy is useless and would stay in the scene. _popupView is null
            // now, so the next interval with a popup tries again.
            copy.Destroy();
            return null;
        }

        // The view is reused for later intervals, so it has to outlive a change of scene.
        copy.KeepAcrossScenes();
        _popupView.Init();
        return _popupView;
    }

    private void Announce(string stage, string? onScreen = null)
    {
        _logPrinter.Log(nameof(Co_UpdateTimer), stage);
        _screenLine.Log = onScreen ?? stage;
    }
}
