/*
 * Turns ad steps, failures and payments into parameter sets and sends them under the event name
 * that the subclass passes in. RevenuePaid, OnStep and OnFailure each build their own set, with
 * the step's name under "action", and all go out through Send. A subclass adjusts this through
 * Tracked, which adds a separate ad count at one step, and AppendsUserProperties, which extends
 * every event.
 */
using Fennox.Services;
using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Reports every step of one kind of ad as a custom event of the A/B service.</summary>
public abstract class AdsEventHandler_ABService(string eventName) : AdsEventHandlerBase
{
    /// <summary>The step at which the service counts an ad as seen, and as which type.</summary>
    protected virtual (EAdOperation Step, TrackedAdType Type)? Tracked => null;

    protected virtual bool AppendsUserProperties => false;

    public override void RevenuePaid(string? adUnitId, RevenuePaidInfo info) =>
        Send(
            new()
            {
                ["action"] = nameof(EAdOperation.RevenuePaid),
                ["unit_id"] = adUnitId,
                ["placement"] = info.Placement,
                ["network_name"] = info.NetworkName,
                ["network_placement"] = info.NetworkPlacement,
                ["revenue"] = WireText.Of(info.Revenue),
            }
        );

    protected override void OnStep(EAdOperation operation, string? subject)
    {
        // With the default null nothing is counted. Otherwise the count is sent in addition to the
        // custom event below, not in its place.
        if (Tracked is { } tracked && tracked.Step == operation)
        {
            OutsideServices.AbTests.TrackAd(tracked.Type, subject);
        }

        // The subject of a click is a unit id, while for the other steps it is a placement, so the
        // key has to follow the operation.
        var subjectKey = operation == EAdOperation.Click ? "unit_id" : "placement";
        Send(new() { ["action"] = operation.ToString(), [subjectKey] = subject });
    }

    protected override void OnFailure(EAdOperation operation, string? placement, ErrorInfo errorInfo) =>
        Send(
            new()
            {
                ["action"] = operation.ToString(),
                ["placement"] = placement,
                ["error_type"] = errorInfo.ErrorFromType.ToString(),
                ["error_code"] = WireText.Of(errorInfo.ErrorCode),
                ["error_str"] = errorInfo.ErrorStr,
            }
        );

    private void Send(Dictionary<string, string?> parameters)
    {
        if (AppendsUserProperties)
        {
            // Adds to the same dictionary that is sent below, so it has to run before the event
            // goes out.
            AnalyticsSender.TryAppendUserPropertiesTo(parameters);
        }

        OutsideServices.AbTests.SendCustomEvent(eventName, parameters);
    }
}
