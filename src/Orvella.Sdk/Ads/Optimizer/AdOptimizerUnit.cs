/*
 * Runs the load cycle of a single ad unit: wait, request, and wait longer after each failure. The
 * constructor starts the cycle, and from then on OnEvent drives it: a failed load retries with
 * back-off, while a close or a failed display starts afresh. Load only sets the wait and makes
 * sure that one routine is running; WaitAndLoad counts the wait down and sends the request. The
 * adapter compares Revenue between units to choose which to show.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Timing;
using Fennox.Services;
using Fennox.Services.Ads;
using Orvella.Shell;

namespace Orvella.Ads;

/// <summary>One of several competing ad units, which keeps itself loaded and backs off when its loads fail.</summary>
public abstract class AdOptimizerUnit
{
    public const int UnlimitedRetries = -1;

    private const string DisableAutoRetriesKey = "disable_auto_retries";
    private const float MillisecondsPerSecond = 1000f;
    private const float WaitStepSeconds = 0.1f;

    private readonly MediationOptimizerAdapter.LogType _logType;
    /// <summary>
    /// False until the first pass of WaitAndLoad has ended and true from then on; while it is
    /// false, the request may go through a pre-bid.
    /// </summary>
    private bool isFirstLoad;
    private Routine? loadTask;
    private float waitTimeMilliseconds;
    private int retryAttempt;
    /// <summary>
    /// In milliseconds; used up by the first forced load, after which it is 0.
    /// </summary>
    private float startInterval;

    private protected AdOptimizerUnit(
        AdOptimizerConfig config,
        AdFormat format,
        MediationOptimizerAdapter.LogType logType
    )
    {
        AdConfig = config;
        Unit = new AdUnit(format, config.UnitId);
        _logType = logType;
        startInterval = config.StartInterval * MillisecondsPerSecond;

        var disableAutoRetries = config.AutoRetries ? "false" : "true";
        AddLog($"{DisableAutoRetriesKey}, {Unit.Id}, {disableAutoRetries}");
        // Set before the first Load, so that the service already knows who retries when the first
        // request fails.
        OutsideServices.Mediation.SetExtraParameter(Unit, DisableAutoRetriesKey, disableAutoRetries);
        Load(force: true);
    }

    /// <summary>What the ad loaded last would pay; 0 once it has been shown.</summary>
    public double Revenue { get; set; }

    public AdOptimizerConfig AdConfig { get; set; }

    internal AdUnit Unit { get; }

    private AdTraces Traces => AdTraces.Of(Unit.Format);

    /// <summary>
    /// With a start attempt of 2 and 3 retries allowed, failures raise the count to 3, 4 and 5,
    /// which still retry; the fourth makes it 6, and 6 - 2 &gt; 3 ends the unit's loading.
    /// </summary>
    private bool HasSpentRetries =>
        AdConfig.RetryCount != UnlimitedRetries
        && retryAttempt - AdConfig.StartRetryAttempt > AdConfig.RetryCount;

    public bool IsLoaded() => OutsideServices.Mediation.IsReady(Unit);

    /// <summary>A forced load starts the back-off afresh, but cannot revive a unit that has spent its retries.</summary>
    public void Load(bool force)
    {
        if (IsLoaded() || HasSpentRetries)
        {
            return;
        }

        // The first forced load waits for the start interval, and later ones wait 0 because the
        // tuple assignment reads the old value before clearing it.
        if (force)
        {
            (waitTimeMilliseconds, startInterval) = (startInterval, 0f);
            retryAttempt = AdConfig.StartRetryAttempt;
        }
        else
        {
            // The wait is two to the power of the attempt, in seconds. OnLoadFailed raises the
            // attempt first, so a start attempt of 2 gives 8 s after the first failure, then 16 s,
            // up to 64 s if the maximum is 6.
            waitTimeMilliseconds =
                MathF.Pow(2, Math.Min(AdConfig.MaxRetryAttempt, retryAttempt)) * MillisecondsPerSecond;
        }

        // A routine still counting down is not doubled; it picks up the new wait from the shared
        // field at its next step.
        if (loadTask is null or { IsDone: true })
        {
            loadTask = App.Coroutine(WaitAndLoad());
        }
    }

    public void Show(string? placement)
    {
        Traces.BeginShow(Unit.Id, placement);
        OutsideServices.Mediation.Show(Unit, placement);
        // Clears the price of the ad just used, so that it cannot influence the next comparison;
        // the next successful load sets it again.
        Revenue = 0;
    }

    internal void OnEvent(AdEvent ad)
    {
        Traces.Follow(ad);
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                OnLoadSuccess(ad);
                break;
            case AdEventKind.LoadFailed:
                OnLoadFailed();
                break;
            case AdEventKind.DisplayFailed:
                OnAdShowFailed();
                break;
            case AdEventKind.Hidden:
                OnAdClosed();
                break;
        }
    }

    internal void AddLog(string text) => MediationOptimizerAdapter.AddLog(_logType, text);

    private void OnLoadSuccess(AdEvent ad) => Revenue = ad.Info.Revenue;

    private void OnLoadFailed()
    {
        retryAttempt++;
        Load(force: false);
    }

    private void OnAdShowFailed() => Load(force: true);

    private void OnAdClosed() => Load(force: true);

    // The wait is taken in steps, because a later call of Load replaces what is left of it.
    private IEnumerator WaitAndLoad()
    {
        AddLog($"Wait Time, {Unit.Id}, {waitTimeMilliseconds}");
        while (waitTimeMilliseconds > 0f)
        {
            var stepStart = WallClock.Uptime;
            yield return Wait.RealSeconds(WaitStepSeconds);
            // Subtracts the measured time instead of the nominal 0.1 s, since a step can last
            // longer than asked, for example in a slow frame.
            waitTimeMilliseconds -= (float)(WallClock.Uptime - stepStart).TotalMilliseconds;
        }

        // Only the first request goes through a pre-bid, and only if the unit has a slot; later
        // ones go straight to the mediation service.
        if (isFirstLoad || !Prebid.HasSlotFor(Unit))
        {
            AddLog("Load, " + Unit.Id);
            RequestAd();
        }
        else
        {
            Prebid.RequestVideo(Unit, RequestAd);
        }

        isFirstLoad = true;
    }

    private void RequestAd()
    {
        Traces.BeginLoad(Unit.Id);
        OutsideServices.Mediation.Load(Unit);
    }
}
