/*
 * Turns each step, failure and revenue report of an ad into a log entry tagged with the ad family.
 * Derived classes pass the family and whether a show lists the counters, and can override
 * CountImpression to raise them.
 */
using Fennox.Engine.Diagnostics;
using Orvella.Shell;

namespace Orvella.Analytics;

/// <summary>Writes the steps of one kind of ad to the log; a delegator attaches such handlers only while being debugged.</summary>
public abstract class AdsEventHandler_Dummy(string family, bool showsCounts) : AdsEventHandlerBase
{
    public override void RevenuePaid(string? adUnitId, RevenuePaidInfo info) =>
        Write(EAdOperation.RevenuePaid, $"adUnitId: {adUnitId},  {info}");

    protected override void OnStep(EAdOperation operation, string? subject)
    {
        // The subject of a click is an ad unit id, that of the other steps a placement.
        var message = (operation == EAdOperation.Click ? "adUnitId: " : "placement: ") + subject;
        if (operation == EAdOperation.Show && showsCounts)
        {
            // Counting comes before the text is built, so a counter raised from 4 is logged as 5.
            CountImpression();
            message += $",  adImpCnt: {User.AdImpressionCount},  rvImpCnt: {User.RvImpressionCount}";
        }

        Write(operation, message);
    }

    protected override void OnFailure(EAdOperation operation, string? placement, ErrorInfo errorInfo) =>
        Write(
            operation,
            $"placement: {placement},  errorFrom: {errorInfo.ErrorFromType},  errorCode: {errorInfo.ErrorCode}"
        );

    /// <summary>
    /// Called only if showsCounts is true. App-open ads keep this empty body, so they log the
    /// counters without raising them.
    /// </summary>
    protected virtual void CountImpression() { }

    private void Write(EAdOperation operation, string message) =>
        Log.Info($"<color=#88ff55>[AnalyticsV2.{family}.{operation}]</color> {message}");
}
