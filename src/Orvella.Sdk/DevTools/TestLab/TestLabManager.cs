/*
 * Keeps one manager alive across scenes and lets it launch runs. Instance finds or creates the
 * manager, and OnWake removes any second copy. StartTest checks the configuration, then hands it
 * to a TestRunner on the same scene object, whose routine does the measuring.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.DevTools;

/// <summary>Starts and stops automated performance runs on test devices.</summary>
public sealed class TestLabManager : Component
{
    private static TestLabManager? _instance;

    /// <summary>
    /// A cached manager that is no longer alive is replaced by one found on the stage, or else by a
    /// new one.
    /// </summary>
    public static TestLabManager Instance =>
        _instance = _instance.IsAlive()
            ? _instance
            : Stage.Find<TestLabManager>()
                ?? new SceneObject(nameof(TestLabManager)).Add(new TestLabManager());

    public static bool IsInitialized { get; internal set; }
    /// <summary>
    /// StartTest sets this and StopTest clears it; a rejected configuration leaves it as it was.
    /// </summary>
    public static bool IsRunning { get; private set; }

    /// <summary>While set, no ad is shown.</summary>
    public static bool IsDisableAds { get; internal set; }

    public void Initialize()
    {
        if (!IsInitialized)
        {
            StartRoutine(CoroutineUtil.WaitUntil(() => App.IsInitialized));
        }
    }

    public void StartTest(TestConfiguration? config)
    {
        if (config is null || !config.IsValid())
        {
            Log.Error("[TestLabManager] 유효하지 않은 테스트 설정입니다.");
            return;
        }

        IsRunning = true;
        // Reuses the runner from an earlier test, so that repeated runs do not pile up components.
        var runner = SceneObject.Get<TestRunner>() ?? SceneObject.Add(new TestRunner());
        StartRoutine(runner.RunPlayModeTests(config));
        Log.Info($"[TestLabManager] 수동 테스트 시작: {config}");
    }

    /// <summary>A run that is already measuring goes on to its end.</summary>
    public void StopTest()
    {
        IsRunning = false;
        Log.Info("[TestLabManager] 테스트 중지됨");
    }

    protected override void OnWake()
    {
        // A second copy must return before the lines below, or it would take over _instance while
        // being destroyed.
        if (_instance.IsAlive() && _instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        _instance = this;
        SceneObject.KeepAcrossScenes();
    }
}
