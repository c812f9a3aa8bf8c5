/*
 * Samples frame times until the configured duration has been measured, and sends the figures to a
 * server. RunPlayModeTests is a coroutine that waits for the splash scene to end and for
 * TestLabManager to run, adds at most one frame per pass, sends interim records if configured, and
 * hands over to Finish. OnPause works beside it: the two share the background flags and the return
 * time, from which HasSettled decides whether a frame counts. OnWake supplies the reporter that
 * the coroutine needs.
 */
using System.Collections;
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Orvella.DevTools;

/// <summary>Measures frame rate and memory for a configured time in the foreground, and reports as it goes.</summary>
public sealed partial class TestRunner : Component
{
    private const float BACKGROUND_COOLDOWN_TIME = 3f;
    private const string SplashScene = "Loader";

    private MetricsReporter metricsReporter = null!;
    private TestConfiguration? testConfig;
    private bool isInBackground;
    private bool justReturnedFromBackground;
    private float backgroundReturnTime;
    /// <summary>
    /// The whole second last logged during the cooldown, which limits the countdown to one line a
    /// second instead of one a frame.
    /// </summary>
    private int _loggedCooldownSecond;

    public IEnumerator RunPlayModeTests(TestConfiguration? config)
    {
        if (config is null || !config.IsValid())
        {
            Log.Error("[TestRunner] 유효하지 않은 테스트 설정입니다.");
            yield break;
        }

        // This must come before the first LogDebug, which stays silent while testConfig is null.
        testConfig = config;
        LogDebug($"[TestRunner] Test started - {config}");

        // With no current scene the name is null, which also counts as having left the splash
        // scene.
        yield return Wait.Until(() => Stage.Current?.Name != SplashScene);
        // Read before the second wait, so that time spent waiting for TestLabManager does not move
        // it.
        var sinceStartup = Clock.RealTime;
        yield return Wait.Until(() => TestLabManager.IsRunning);

        var testDuration = config.DurationSeconds();
        var run = new TestMeasurements(config);
        while (run.Elapsed < testDuration)
        {
            if (!isInBackground && HasSettled())
            {
                run.AddFrame(Clock.UnscaledDeltaTime);
            }

            if (
                config.enableIntermediateSaves
                && run.Elapsed - run.LastSaveTime >= config.saveIntervalSeconds
            )
            {
                // AddFrame is called from this loop alone, so frames that pass while the send is
                // awaited are not counted.
                yield return metricsReporter.SendMetricsToServer(Record(run, sinceStartup, run.Elapsed));
                run.MarkReported();
            }

            yield return null;
        }

        yield return Finish(config, Record(run, sinceStartup, testDuration));
    }

    protected override void OnWake() =>
        metricsReporter = SceneObject.Get<MetricsReporter>() ?? SceneObject.Add(new MetricsReporter());

    protected override void OnPause(bool paused)
    {
        // A repeated notice changes nothing; without this check a second resume would restart the
        // cooldown.
        if (paused == isInBackground)
        {
            return;
        }

        isInBackground = paused;
        if (paused)
        {
            LogDebug("[TestRunner] 앱이 백그라운드로 이동 - 데이터 수집 일시정지");
            return;
        }

        justReturnedFromBackground = true;
        backgroundReturnTime = Clock.RealTime;
        _loggedCooldownSecond = 0;
        LogDebug($"[TestRunner] 앱이 포그라운드로 복귀 - {BACKGROUND_COOLDOWN_TIME}초간 데이터 수집 대기");
    }

    private IEnumerator Finish(TestConfiguration config, TestMetrics metrics)
    {
        // Set before both the send and the file output, so that each carries the completed mark.
        metrics.Completed = true;
        yield return metricsReporter.SendMetricsToServer(metrics);

        if (!string.IsNullOrEmpty(config.outputPath))
        {
            metricsReporter.SaveTestLabOutput(config.outputPath, metrics);
        }

        LogDebug("[TestRunner] Test completed successfully.");
        if (config.autoExitOnComplete)
        {
            Host.Quit();
        }
    }

    /// <summary>The first frames after a return from the background are slow, and would spoil the figures.</summary>
    private bool HasSettled()
    {
        if (!justReturnedFromBackground)
        {
            return true;
        }

        var waited = Clock.RealTime - backgroundReturnTime;
        if (waited >= BACKGROUND_COOLDOWN_TIME)
        {
            justReturnedFromBackground = false;
            LogDebug("[TestRunner] 백그라운드 복귀 후 대기 완료 - 데이터 수집 재개");
            return true;
        }

        // At 1.02 seconds the whole second is 1 and the stored one 0, so "2.0" seconds left is
        // logged once; the next frames of that second find 1 stored and log nothing.
        if ((int)waited != _loggedCooldownSecond)
        {
            _loggedCooldownSecond = (int)waited;
            LogDebug(
                $"[TestRunner] 백그라운드 복귀 후 대기 중... {BACKGROUND_COOLDOWN_TIME - waited:F1}초 남음"
            );
        }

        return false;
    }

    private void LogDebug(string line)
    {
        if (testConfig is { enableDebugLogs: true })
        {
            Log.Info(line);
        }
    }
}
