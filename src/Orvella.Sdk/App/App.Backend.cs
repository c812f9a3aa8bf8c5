/*
 * Brings up the analytics platform and gives it the version and campaign as user properties.
 * AttemptBackend traces one run of InitBackend, which starts the dependency check and then waits
 * frame by frame until the callback completes it or time runs out. The callback shares its result
 * through IsInitedBackend, which decides whether the properties are set. The campaign is sent at
 * once if the attribution has changed already, and otherwise from a handler that waits for the
 * change.
 */
using System.Collections;
using Fennox.Engine.Timing;
using Fennox.Services;
using Fennox.Services.Analytics;
using Orvella.Analytics;
using Orvella.Analytics.DeviceInfo;
using Orvella.Toolkit;

namespace Orvella.Shell;

public sealed partial class App
{
    /// <summary>
    /// Compared with summed frame times, so it is in the unit of Clock.DeltaTime.
    /// </summary>
    private const float BackendTimeLimit = 17f;

    private static readonly LogClassPrinter _logPrinter = new(nameof(App), "#ffffff");

    private static IAnalyticsPlatform Backend => OutsideServices.AnalyticsPlatform;

    private static IEnumerator AttemptBackend(int attempt)
    {
        TraceStart($"Proc Backend, attempt {attempt}. Begin");
        yield return InitBackend();
        TraceStart($"Proc Backend, attempt {attempt}. End");
    }

    private static IEnumerator InitBackend()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(InitBackend));
        log.Begin();
        log.Call(nameof(Backend.CheckDependencies));

        var check = new ServiceCall<DependencyStatus>();
        Backend.CheckDependencies(status =>
        {
            // The flag has to be set before Complete ends the wait, or the check of
            // IsInitedBackend below could still see false.
            OnDependenciesChecked(status, log);
            check.Complete(status);
        });

        for (var remaining = BackendTimeLimit; !check.IsDone; )
        {
            remaining -= Clock.DeltaTime;
            if (remaining < 0f)
            {
                // This ends only the waiting. The check is not cancelled, and a late answer can
                // still set IsInitedBackend.
                log.Stop("Timeout");
                yield break;
            }

            yield return null;
        }

        if (IsInitedBackend)
        {
            SetBackendUserProperties(log);
        }

        log.End();
        yield return null;
    }

    /// <summary>May run on another thread, and after the wait for it has timed out.</summary>
    private static void OnDependenciesChecked(DependencyStatus status, FuncLogPrinter log)
    {
        log.Callback(nameof(Backend.CheckDependencies));
        if (status == DependencyStatus.Available)
        {
            IsInitedBackend = true;
        }
        else
        {
            log.Error($"Could not resolve all dependencies: {status}");
        }
    }

    private static void SetBackendUserProperties(FuncLogPrinter log)
    {
        log.Log("SetUserProperty");
        Backend.SetUserProperty("version", AppFootTail);

        if (AttributionVersionHelper.IsChangedAttribution)
        {
            log.Log("AppendCampaignInfo. at now");
            AppendCampaignInfoToBackendUserProperty();
        }
        else
        {
            log.Log("AppendCampaignInfo. lazy");
            AttributionVersionHelper.RegisterOnChangedAttribution(OnChangedAttribution);
        }
    }

    private static void OnChangedAttribution()
    {
        AppendCampaignInfoToBackendUserProperty();
        // Unregisters itself, so that later changes do not send the campaign again.
        AttributionVersionHelper.UnregisterOnChangedAttribution(OnChangedAttribution);
    }

    /// <summary>A campaign's name carries its id in the last pair of brackets, as in "Spring (123)".</summary>
    private static void AppendCampaignInfoToBackendUserProperty()
    {
        var log = _logPrinter.GetFuncPrinter("AppendCampaign");
        log.Begin();

        var name = DeviceInstallationInfo.UserAcquisitionCampaign;
        if (string.IsNullOrEmpty(name))
        {
            log.Stop("name is null or empty");
            return;
        }

        // Sent before the search for an id, so a name without brackets still reaches the platform.
        Backend.SetUserProperty("campaign_name", name);
        log.Log("name: " + name);

        // In "Spring (123)" the brackets are at 7 and 11, and the range 8..11 gives "123". With
        // "Spring (EU) (123)" the last pair wins, so the id is again "123".
        var (begin, end) = (name.LastIndexOf('('), name.LastIndexOf(')'));
        if (begin < 0 || end < 0)
        {
            log.Stop("not found id.");
            return;
        }

        // Catches "Spring ()", where end is 8 and begin + 1 is 8 too, and also a last ")" that
        // stands before the last "(", for which the range below would throw.
        if (end <= begin + 1)
        {
            log.Log($"id is null or empty. begin: {begin},  end: {end}");
            return;
        }

        var id = name[(begin + 1)..end];
        Backend.SetUserProperty("campaign_id", id);
        log.Log("id: " + id);
        log.End();
    }
}
