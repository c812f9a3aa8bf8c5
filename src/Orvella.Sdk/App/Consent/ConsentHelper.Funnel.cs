/*
 * Reports how far a player gets through the consent flow, but only on the first run.
 * DetectFirstRun takes a missing marker file as a first run, and while _isFirst holds,
 * SendFunnelEvent sends each step's name. MarkedAsNotFirst ends the reporting at once and raises a
 * flag, upon which _Component writes the marker in its next frame. DetectFirstRun has to run
 * before the first event, or nothing is sent.
 */
using Fennox.Engine.Scenes;
using Fennox.Services.Consent;
using Orvella.Analytics;
using Orvella.Core;

namespace Orvella.Shell;

public static partial class ConsentHelper
{
    /// <summary>The steps of the flow. Their names are sent as they are spelled here.</summary>
    private enum EFunnelType
    {
        consent_0100_call_init,
        consent_0110_call_update,
        consent_0111_callback_update,
        consent_0112_update_haserror,
        consent_0113_done_update,
        consent_0200_callback_init,
        consent_0210_failed_init,
        consent_0220_canrequestads,
        consent_0221_notrequired,
        consent_0221_obtained,
        consent_0221_required,
        consent_0221_unknown,
        consent_0300_call_showpopup,
        consent_0310_callback_shopopup,
        consent_0320_haserror,
        consent_0330_isok,
        consent_0331_notrequired,
        consent_0331_obtained,
        consent_0331_required,
        consent_0331_unknown,
    }

    /// <summary>
    /// A new name would make every existing installation count as a first run again.
    /// </summary>
    public const string SAVE_FILE_NAME = "ov_consent";

    private static bool _isFirst;
    private static _Component? _comp;

    /// <summary>Ends the first run, and with it the reporting of the funnel.</summary>
    public static void MarkedAsNotFirst()
    {
        if (!_isFirst)
        {
            return;
        }

        _comp?._flagNotFirst = true;
        _isFirst = false;
    }

    private static void DetectFirstRun() =>
        _isFirst = !FileSaveUtil.Exists(SAVE_FILE_NAME, useEncodeFileName: true);

    private static void SendFunnelEvent(EFunnelType type)
    {
        if (_isFirst)
        {
            AnalyticsSender.FunnelEvent.SendFunnelEvent(
                EFunnelCategory.Normal,
                EFunnelAction.Start,
                type.ToString()
            );
        }
    }

    /// <summary>
    /// Maps the status to the 0221 steps; Required, for example, gives consent_0221_required here
    /// and consent_0331_required after the form.
    /// </summary>
    private static EFunnelType StatusWithoutForm() =>
        Service.Status switch
        {
            ConsentStatus.NotRequired => EFunnelType.consent_0221_notrequired,
            ConsentStatus.Required => EFunnelType.consent_0221_required,
            ConsentStatus.Obtained => EFunnelType.consent_0221_obtained,
            _ => EFunnelType.consent_0221_unknown,
        };

    private static EFunnelType StatusAfterForm() =>
        Service.Status switch
        {
            ConsentStatus.NotRequired => EFunnelType.consent_0331_notrequired,
            ConsentStatus.Required => EFunnelType.consent_0331_required,
            ConsentStatus.Obtained => EFunnelType.consent_0331_obtained,
            _ => EFunnelType.consent_0331_unknown,
        };

    /// <summary>Writes the marker file on the main thread, whichever thread the service answered on.</summary>
    private sealed class _Component : Component
    {
        /// <summary>
        /// Volatile because MarkedAsNotFirst may set it from another thread than the one that runs
        /// OnFrame.
        /// </summary>
        internal volatile bool _flagNotFirst;

        protected override void OnFrame()
        {
            if (_flagNotFirst)
            {
                // Lowered before saving, so one request leads to one write and not to one per
                // frame.
                _flagNotFirst = false;
                // DetectFirstRun checks only that the file exists, so the name and its encoding
                // must stay the same in both calls.
                FileSaveUtil.Save(SAVE_FILE_NAME, "notfirst", useEncodeFileName: true, useEncodeData: true);
            }
        }
    }
}
