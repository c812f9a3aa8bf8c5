/*
 * Runs the SDK's start-up as one routine, Co_Start, which goes through the steps in a fixed order,
 * spread over many frames. It first waits for the consent flow to end, then brings up sessions,
 * attribution, payments, analytics, the backend and ads, and only then sets _isInitialized. Short
 * steps go through Step, while those that must wait for an answer are routines of their own. The
 * version check comes near the end, when analytics can report a rejected build.
 */
using System.Collections;
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Routines;
using Fennox.Services;
using Fennox.Services.Web;
using Orvella.Analytics;
using OvPerformance;

namespace Orvella.Shell;

public sealed partial class App
{
    private const string StartTag = "[Orvella.App.Start] ";
    private const int FramesAfterAds = 3;
    private const float TestedPlaySeconds = 600f;

    /// <summary>Sends the custom event of that name, with the version as its one parameter.</summary>
    internal static void ReportVersion(string eventName) =>
        AnalyticsSender.CustomEvent.Send(
            eventName,
            [new CustomEventStringParam("version", AppFootTail)],
            null,
            null,
            false,
            false
        );

    private static void TraceStart(string text) => Log.Info(StartTag + text);

    /// <summary>Runs a step and ends the frame, so that the splash keeps moving. A fault ends only that step.</summary>
    private static object? Step(Action step)
    {
        // The step has already run when the caller yields the null, so a step that has to wait
        // over several frames cannot go through here.
        Guard.Run(step);
        return null;
    }

    /// <summary>Only x.y.0 is ever released; any other version is a test build that has got out.</summary>
    private static void QuitUnlessReleasedVersion()
    {
        TraceStart("Proc. Foot tail");
        // The pattern wants exactly three parts with a last part of 0: 1.4.0 passes, while 1.4.2
        // and 1.4 are reported and quit.
        if (!BuildSetting.IS_DEV && AppFootTail.Split('.') is not [_, _, "0"])
        {
            ReportVersion("invalid_ver");
            Host.Quit();
        }
    }

    /// <summary>Tells the publisher that a tester has played this version for long enough.</summary>
    private static IEnumerator Co_SendPlayTime()
    {
        yield return Wait.Seconds(TestedPlaySeconds);

        // On Android, com.example.game at 1.4.0 gives /test_log/com_example_game/aos/1_4_0.json; a
        // fourth version part would be dropped.
        var app = Host.PackageId.Replace('.', '_');
        var platform = Host.Platform == PlatformKind.Android ? "aos" : "ios";
        var version = string.Join('_', AppFootTail.Split('.').Take(3));
        OutsideServices.Web.Start(
            WebRequest.PutJson(Endpoint.Backend, $"/test_log/{app}/{platform}/{version}.json", "1")
        );
    }

    private IEnumerator Co_Start()
    {
        TraceStart("Begin");
        yield return Step(SceneObject.KeepAcrossScenes);

        while (IsWaitingConsentProc)
        {
            yield return null;
        }

        yield return Step(InitSessionManager);
        yield return Step(InitAltAttribution);
        yield return Step(InitAttribution);
        yield return Step(InitSocial);
        yield return Step(InitPaymentManager);
        yield return Co_InitStatics();
        yield return Co_InitAnalyticsV3Config();
        yield return Step(InitAudioManager);
        yield return Step(UpdateRemoteConfigWithGameStats);
        yield return Step(InitAnalytics);
        yield return AttemptBackend(attempt: 1);
        yield return Co_InitAdManager();

        for (var frame = 0; frame < FramesAfterAds; frame++)
        {
            yield return null;
        }

        yield return Step(InitAdBoard);
        yield return null;
        yield return Step(() => SetAdvertiserTrackingEnabled(true));
        yield return Co_UpdateRemoteConfigWithABService();
        yield return Co_InitMobileNotification();
        yield return Step(LoadAppOpenAd);

        // Skipped if the first attempt succeeded; otherwise the backend gets one more try.
        if (!IsInitedBackend)
        {
            yield return AttemptBackend(attempt: 2);
        }

        // Until this is set, WelcomeBack ignores every return from the background, so it shows no
        // ad during start-up.
        _isInitialized = true;
        yield return null;

        QuitUnlessReleasedVersion();
        TraceStart("End");
        if (BuildSetting.IS_DEV && !BuildSetting.IS_DeployAll)
        {
            StartRoutine(Co_SendPlayTime());
        }

        PerformanceManager.Instance.StartMeasurement();
    }
}
