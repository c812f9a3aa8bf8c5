/*
 * Starts the SDK's services when the first app wakes, and hands the engine's pause, quit and
 * destroy calls on to them. OnWake first claims the singleton, then starts the consent flow, user
 * data, log forwarding and hooks; OnStart launches the longer routine, which waits for
 * IsWaitingConsentProc to fall. A second app switches itself off, and IsDuplicate keeps its later
 * callbacks from touching the shared services. Pausing stores the time, from which resuming works
 * out the absence for WelcomeBack.
 */
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Services;
using Orvella.Ads;
using Orvella.Analytics;
using Orvella.Analytics.Session;
using Orvella.Core;
using Orvella.DevTools;
using OvPerformance;

namespace Orvella.Shell;

public sealed partial class App
{
    private const int TargetFrameRate = 60;
    private const string PausePlacement = "paused";

    private static readonly TimeSpan ShortestAbsence = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan AbsenceWorthAnAd = TimeSpan.FromSeconds(90);

    private DateTime _pausedTime;

    public static bool IsWaitingConsentProc { get; private set; }

    private bool IsDuplicate => singleton != this;

    protected override void OnWake()
    {
        // Loading the first scene again brings a second app, which must leave the running services alone.
        if (!TryBecomeSingleton())
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        // A disabled app only hosts routines.
        if (!Enabled)
        {
            return;
        }

        Liftgate.IAP_v2.DataBase.CollectItems();
        TestLabManager.Instance.Initialize();

        Trace(nameof(OnWake), "Call ConsentHelper.RunConsentProc");
        // Set before the call, because a callback that ran at once would otherwise be overwritten
        // and Co_Start would wait for ever.
        IsWaitingConsentProc = true;
        ConsentHelper.RunConsentProc(() => IsWaitingConsentProc = false);

        User.Init(dataClear: true);
        if (!BuildSetting.IS_DEV && !BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE)
        {
            Log.Threshold = LogLevel.Error;
        }

        Host.TargetFrameRate = TargetFrameRate;
        HookManager.Init();
        Log.Written += LogMessageReceiver;
        Stage.FirstSceneWoke += LocalPushMsg.RegistMobileNotifications;
    }

    protected override void OnStart() => StartRoutine(Co_Start());

    protected override void OnPause(bool paused)
    {
        if (IsDuplicate)
        {
            return;
        }

        Trace(nameof(OnPause), $"Begin. pauseStatus: {paused}");
        if (paused)
        {
            SessionTimeTracker.Pause();
            PerformanceManager.Instance.Pause();
            _pausedTime = WallClock.Now;
        }
        else
        {
            SessionTimeTracker.Resume();
            PerformanceManager.Instance.Resume();
            WelcomeBack(WallClock.Now - _pausedTime);
        }

        Trace(nameof(OnPause), "End");
    }

    protected override void OnQuit()
    {
        if (!IsDuplicate)
        {
            SessionTimeTracker.Quit();
        }
    }

    protected override void OnDestroy()
    {
        // The log handler is static, so a duplicate that unsubscribed here would detach the
        // running app's handler too.
        if (IsDuplicate)
        {
            return;
        }

        // Without this, an app that woke later would subscribe again and forward each error twice.
        Log.Written -= LogMessageReceiver;
        PerformanceManager.Instance.Cleanup();
    }

    private static void Trace(string operation, string text) => Log.Info($"[Orvella.App.{operation}] {text}");

    /// <summary>
    /// Passes errors and exceptions to the crash log in every build, and to SlackLogger in
    /// development builds as well; lower levels are dropped.
    /// </summary>
    private static void LogMessageReceiver(LogLine line)
    {
        if (line.Level is not (LogLevel.Error or LogLevel.Exception))
        {
            return;
        }

        OutsideServices.AnalyticsPlatform.AppendToCrashLog(line.Message + line.StackTrace);
        if (BuildSetting.IS_DEV)
        {
            SlackLogger.Send(line.Level, line.Message, line.StackTrace);
        }
    }

    private void WelcomeBack(TimeSpan absence)
    {
        // An absence of exactly 5 s still counts as too short; 60 s activates the social service
        // only, and 91 s can also bring an interstitial.
        if (!_isInitialized || absence <= ShortestAbsence)
        {
            return;
        }

        if (OutsideServices.Social.IsInitialized)
        {
            OutsideServices.Social.ActivateApp();
        }

        if (AdManager.EnablePauseAd && absence > AbsenceWorthAnAd)
        {
            AnalyticsSender.AdsInterstitialEvent.Prompt(PausePlacement);
            AdManager.ShowInterstitialByCondition((Action?)null, PausePlacement);
        }
    }
}
