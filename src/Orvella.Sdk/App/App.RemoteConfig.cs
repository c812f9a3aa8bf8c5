/*
 * Refreshes the remote configuration from the A/B-test service without holding start-up for much
 * longer than a shared time limit. The routine polls once per frame, first for the service to
 * start and then for its answer; the answer's callback raises OnChangedRemoteConfig if a value
 * changed.
 */
using System.Collections;
using Fennox.Engine.Timing;
using Orvella.Analytics;

namespace Orvella.Shell;

public sealed partial class App
{
    private const string RemoteConfigTrace = "OV_RemoteConfig_b";

    /// <summary>Shared by the service's start and its answer.</summary>
    private const float RemoteConfigTimeLimit = 5f;

    /// <summary>Raised if the A/B refresh changed a value, even when its answer came after start-up.</summary>
    public static event Action? OnChangedRemoteConfig;

    private static IEnumerator Co_UpdateRemoteConfigWithABService()
    {
        BackendPerformance.StartTrace(RemoteConfigTrace);
        TraceStart("Proc ABService. Begin");
        ABTestHelper.Init();

        // Both waits draw on this one budget: a start that takes 3 s leaves 2 s for the answer.
        var remaining = RemoteConfigTimeLimit;
        while (!ABTestHelper.IsInited)
        {
            if (IsOutOfTime())
            {
                yield break;
            }

            yield return null;
        }

        var hasAnswered = false;
        TraceStart("Proc ABService. CALL | UpdateRemoveConfig");
        ABTestHelper.UpdateRemoveConfig(isChanged =>
        {
            hasAnswered = true;
            TraceStart($"Proc ABService. isChanged: {isChanged}");
            if (isChanged)
            {
                OnChangedRemoteConfig?.Invoke();
            }
        });

        while (!hasAnswered && !IsOutOfTime())
        {
            yield return null;
        }

        TraceStart("Proc ABService. End");
        BackendPerformance.StopTrace(RemoteConfigTrace);

        // Each call takes the current frame's time off the budget, so it must be called just once
        // per frame.
        bool IsOutOfTime()
        {
            remaining -= Clock.DeltaTime;
            if (remaining < 0f)
            {
                TraceStart("Proc ABService. STOP | Timeout");
            }

            return remaining < 0f;
        }
    }
}
