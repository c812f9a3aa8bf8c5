/*
 * Builds the parameters for ad steps, failures and revenue and passes them to the analytics
 * platform. The typed methods all end in the LogEvent overload that takes a dictionary, which
 * other handlers also call directly; it checks readiness, converts the values and sends. Nothing
 * is queued for a later try. Enum members go out under their own names, so renaming one changes
 * what the platform receives.
 */
using Fennox.Services;
using Fennox.Services.Analytics;
using Orvella.Shell;

namespace Orvella.Analytics;

/// <summary>Sends events to the analytics platform.</summary>
public static class BackendHelper
{
    /// <summary>Drops the event while the platform is not ready, and any value that is neither text nor number.</summary>
    public static void LogEvent(string eventName, Dictionary<string, object?> parameters)
    {
        if (!App.IsInitedBackend)
        {
            return;
        }

        // OfType removes the nulls that ToParameter returns, so a null placement only leaves out
        // that parameter and the event still goes out.
        var list = parameters.Select(ToParameter).OfType<EventParameter>().ToList();
        // The converted list is handed over before the send, so whatever is added to it goes out
        // with the event.
        AnalyticsSender.TryAppendUserPropertiesToBackendParam(list);
        OutsideServices.AnalyticsPlatform.LogEvent(eventName, list);
    }

    /// <summary>
    /// The flag becomes 1 or 0 because ToParameter has no case for bool and would drop it.
    /// </summary>
    public static void SendEvent(
        EBackendEvent eventName,
        EBackendAction action,
        string? placement,
        bool isFirst
    ) =>
        LogEvent(
            eventName,
            (EBackendParamKey.action, action.ToString()),
            (EBackendParamKey.placement, placement),
            (EBackendParamKey.is_first, isFirst ? 1 : 0)
        );

    /// <summary>
    /// The enums need ToString, since a boxed enum matches none of the cases in ToParameter, not
    /// even int.
    /// </summary>
    public static void SendFailEvent(
        EBackendEvent eventName,
        EBackendAction action,
        string? placement,
        ErrorInfo errorInfo
    ) =>
        LogEvent(
            eventName,
            (EBackendParamKey.action, action.ToString()),
            (EBackendParamKey.placement, placement),
            (EBackendParamKey.fail_platform, errorInfo.ErrorFromType.ToString()),
            (EBackendParamKey.fail_code, WireText.Of(errorInfo.ErrorCode))
        );

    /// <summary>
    /// The null adType is dropped on conversion, so ad_type is sent only with invalid impressions.
    /// </summary>
    public static void RevenuePaid(RevenuePaidInfo info) =>
        LogEvent(IAnalyticsPlatform.AdImpressionEvent, Impression(info, adType: null));

    internal static void InvalidImpression(RevenuePaidInfo info, string adType) =>
        LogEvent(nameof(EBackendEvent.ad_impression_invalid), Impression(info, adType));

    /// <summary>
    /// Each key may be given once per call, because ToDictionary throws on a duplicate.
    /// </summary>
    internal static void LogEvent(
        EBackendEvent eventName,
        params (EBackendParamKey Key, object? Value)[] parameters
    ) =>
        LogEvent(
            eventName.ToString(),
            parameters.ToDictionary(entry => entry.Key.ToString(), entry => entry.Value)
        );

    private static Dictionary<string, object?> Impression(RevenuePaidInfo info, string? adType) =>
        new()
        {
            ["ad_platform"] = AnalyticsSender.ADS_SDK_NAME,
            ["ad_source"] = info.NetworkName,
            ["ad_unit_name"] = info.AdUnitId,
            // Not AdFormat: the reports are grouped by the network's placement.
            ["ad_format"] = info.NetworkPlacement,
            ["ad_type"] = adType,
            ["currency"] = RevenuePaidInfo.Currency,
            ["value"] = info.Revenue,
            ["revenue"] = info.Revenue,
        };

    /// <summary>
    /// Null, bool, decimal and enum values reach the last case and so vanish from the event without
    /// an error.
    /// </summary>
    private static EventParameter? ToParameter(KeyValuePair<string, object?> entry) =>
        entry.Value switch
        {
            string text => new(entry.Key, text),
            int whole => new(entry.Key, whole),
            long whole => new(entry.Key, whole),
            float real => new(entry.Key, real),
            double real => new(entry.Key, real),
            _ => null,
        };
}
