/*
 * Finds out whether ads may be requested, by updating the consent service's information and
 * showing its form while consent is still open. RunConsentProc drives the sequence: Init asks the
 * service, OnInitAnswered picks the branch, and OnFormDismissed ends the branch that went through
 * the form. The steps are chained by callbacks, so RunConsentProc can return before the flow has
 * ended, and done marks the end. They share IsInited, which must be true before CanRequestAds
 * gives a useful answer.
 */
using Fennox.Engine.Scenes;
using Fennox.Services;
using Fennox.Services.Consent;
using Orvella.Toolkit;

namespace Orvella.Shell;

/// <summary>Asks for the player's consent where it is needed, and reports each step of a device's first run.</summary>
public static partial class ConsentHelper
{
    /// <summary>The service says this of every app that has no form set up, which is no fault.</summary>
    private const string NoAccountMessage = "Failed to read publisher's account configuration";

    private static readonly LogClassPrinter _logPrinter = new(nameof(ConsentHelper), "#9932cc");

    /// <summary>
    /// Set once an update comes back without an error. It says that the status is known, not that
    /// consent was given.
    /// </summary>
    public static bool IsInited { get; private set; }

    /// <summary>
    /// Reads the service's status without looking at IsInited, so unlike CanRequestAds it logs
    /// nothing when asked early.
    /// </summary>
    public static bool IsNotRequiredStatus => Service.Status == ConsentStatus.NotRequired;

    /// <summary>
    /// False until an update has succeeded, whatever status the service holds. After that only
    /// NotRequired and Obtained allow ads.
    /// </summary>
    public static bool CanRequestAds
    {
        get
        {
            if (!IsInited)
            {
                _logPrinter.Error(
                    nameof(CanRequestAds),
                    "ConsentHelper must be initialised before its features are used."
                );
                return false;
            }

            return Service.Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
        }
    }

    private static IConsentService Service => OutsideServices.Consent;
    /// <summary>
    /// Carries the name of RunConsentProc, so lines logged in the later callbacks still appear
    /// under the flow that started them.
    /// </summary>
    private static FuncLogPrinter FlowLog => _logPrinter.GetFuncPrinter(nameof(RunConsentProc));

    /// <summary>Runs the whole flow, and calls back once however it ends.</summary>
    public static void RunConsentProc(Action? done)
    {
        FlowLog.Begin();
        FlowLog.Call(nameof(Init));
        // Init calls DetectFirstRun too, but only after the first funnel event below has been
        // sent, so it is needed here as well.
        if (!IsInited)
        {
            DetectFirstRun();
        }

        SendFunnelEvent(EFunnelType.consent_0100_call_init);
        Init(result => OnInitAnswered(result, done));
        FlowLog.End();
    }

    /// <summary>Updates the consent information; after a failure, the next call tries again.</summary>
    public static void Init(Action<bool>? done)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(Init));
        log.Begin();
        // A repeated call answers true before it returns and does not ask the service again.
        if (IsInited)
        {
            log.Stop("Already inited");
            done?.Invoke(true);
            return;
        }

        DetectFirstRun();
        log.Proc($"isfirst: {_isFirst}");
        // Made on a first run only, and only if no earlier one is still there, so retrying a
        // failed Init does not add a second object.
        if (_isFirst && _comp.IsGone())
        {
            _comp = new SceneObject("[ConsentHelper]").Add(new _Component());
            log.Proc("created COMP");
        }

        log.Proc("FOR RELEASE");
        log.Call(nameof(Service.Update));
        SendFunnelEvent(EFunnelType.consent_0110_call_update);
        Service.Update(error =>
        {
            // Must come before done: it sets IsInited, which OnInitAnswered reads through
            // CanRequestAds.
            OnUpdated(error, log);
            done?.Invoke(error is null);
        });
        log.End();
    }

    /// <param name="onDismissed">Gets the error's message, or none.</param>
    public static void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(LoadAndShowConsentFormIfRequired));
        log.Begin();
        if (CanRequestAds)
        {
            log.Stop("true == canRequestAds");
            onDismissed(null);
            return;
        }

        log.Call(nameof(Service.LoadForm));
        Service.LoadForm(error =>
        {
            log.Callback(nameof(Service.LoadForm));
            // A load error goes straight to onDismissed. After a clean load ShowForm takes the
            // callback over, so only one of the two paths reports.
            if (error is null)
            {
                Service.ShowForm(onDismissed);
                return;
            }

            log.Log("Failed to load the form: " + error);
            onDismissed(error);
        });
    }

    private static void OnUpdated(string? error, FuncLogPrinter log)
    {
        log.Callback(nameof(Service.Update));
        SendFunnelEvent(EFunnelType.consent_0111_callback_update);
        if (error is null)
        {
            SendFunnelEvent(EFunnelType.consent_0113_done_update);
            IsInited = true;
            return;
        }

        // The expected message is matched as part of the text and kept out of the error log. It
        // still counts as a failure: the error event is sent and IsInited stays false.
        if (!error.Contains(NoAccountMessage, StringComparison.Ordinal))
        {
            log.Error("Failed to get the consent info: " + error);
        }

        SendFunnelEvent(EFunnelType.consent_0112_update_haserror);
    }

    /// <summary>
    /// Chooses how the flow goes on. For example, a good update with status NotRequired sends 0200,
    /// 0220 and the event from StatusWithoutForm, while a failed one sends 0200 and 0210; both then
    /// call done.
    /// </summary>
    private static void OnInitAnswered(bool result, Action? done)
    {
        FlowLog.Callback(nameof(Init), $"Result: {result},  consentStatus: {Service.Status}");
        SendFunnelEvent(EFunnelType.consent_0200_callback_init);

        // The result is tested first, so a failed Init does not reach CanRequestAds, which would
        // log a second error.
        if (result && !CanRequestAds)
        {
            FlowLog.Call(nameof(LoadAndShowConsentFormIfRequired));
            SendFunnelEvent(EFunnelType.consent_0300_call_showpopup);
            LoadAndShowConsentFormIfRequired(error => OnFormDismissed(error, done));
            // OnFormDismissed finishes this branch; falling through would call done twice.
            return;
        }

        if (result)
        {
            SendFunnelEvent(EFunnelType.consent_0220_canrequestads);
            SendFunnelEvent(StatusWithoutForm());
        }
        else
        {
            SendFunnelEvent(EFunnelType.consent_0210_failed_init);
        }

        MarkedAsNotFirst();
        done?.Invoke();
    }

    /// <summary>
    /// Ends the flow the same way with or without an error. The caller's done gets no result, so it
    /// has to ask CanRequestAds.
    /// </summary>
    private static void OnFormDismissed(string? error, Action? done)
    {
        FlowLog.Callback(nameof(LoadAndShowConsentFormIfRequired));
        SendFunnelEvent(EFunnelType.consent_0310_callback_shopopup);

        if (error is null)
        {
            SendFunnelEvent(EFunnelType.consent_0330_isok);
            SendFunnelEvent(StatusAfterForm());
            FlowLog.Log($"consentStatus: {Service.Status}");
        }
        else
        {
            SendFunnelEvent(EFunnelType.consent_0320_haserror);
            FlowLog.Error("Failed to load or show consent form");
        }

        MarkedAsNotFirst();
        FlowLog.Log("LoadAndShowConsentFormIfRequired. Done");
        done?.Invoke();
    }
}
