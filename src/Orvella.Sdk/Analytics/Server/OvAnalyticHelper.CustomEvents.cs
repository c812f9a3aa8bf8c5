/*
 * Turns a custom event into one flat row and passes it to Logger.LogBigQuery. Log lays down the
 * event name first, then the columns of a GaData record, then the caller's parameters, and this
 * order decides which value survives when names collide. ToMap merges the three typed parameter
 * lists through TryAppend, which filters and traces them. CollectSpending adds the player's
 * purchase and ad totals to the basic record.
 */
using Orvella.Analytics;
using Orvella.Analytics.DeviceInfo;
using Orvella.Analytics.Server;
using Orvella.Analytics.Server.Model;
using Orvella.Shell;

namespace Orvella.Core.AnalyticsV2.Handlers;

public static partial class OvAnalyticHelper
{
    /// <summary>Logs a custom event; a parameter named like a column replaces that column's value.</summary>
    public static void Log(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams,
        bool immediately
    )
    {
        var row = new Dictionary<string, object?> { ["event_name"] = eventName };
        // Reads the session counters, so it throws until SessionTimeTracker.Initialize has run,
        // even on a build whose row would be dropped below.
        var record = CollectSpending();
        foreach (
            var (name, value) in Logger
                .ColumnsOf(record, typeof(GaData))
                .Concat(Logger.ColumnsOf(record, typeof(BaseData)))
        )
        {
            // This table's columns are all texts.
            if (WireText.Of(value) is { Length: > 0 } text)
            {
                row[name] = text;
            }
        }

        // Must come after the columns: a parameter named "country" then overwrites the collected
        // country instead of being overwritten by it.
        foreach (var (name, value) in ToMap(stringParams, longParams, doubleParams))
        {
            row[name] = value;
        }

        if (DeviceInfoManager.IsVaildBuildVersion())
        {
            Logger.LogBigQuery(row, immediately);
        }
    }

    public static void TryAppend<TParam, TValue>(
        List<TParam>? parameters,
        Func<TParam, bool>? onValidateValue,
        Action<TParam>? onAppend
    )
        where TParam : CustomEventParam<TValue>
    {
        foreach (var parameter in parameters ?? [])
        {
            // Without a validator the call yields null, and null == false is false, so the
            // parameter is kept; only an explicit false rejects it.
            if (parameter?.Name is null || onValidateValue?.Invoke(parameter) == false)
            {
                continue;
            }

            onAppend?.Invoke(parameter);
            DebugLogger.Log(
                nameof(CustomEventHandler_Backend),
                nameof(TryAppend),
                $"name: {parameter.Name},  value: {parameter.Value}"
            );
        }
    }

    /// <summary>Gathers the parameters, except empty texts; of those that share a name, the last wins.</summary>
    internal static Dictionary<string, object?> ToMap(
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams
    )
    {
        var map = new Dictionary<string, object?>();
        // The lists go in the order text, long, double. With a text "score" of "high" and a double
        // "score" of 1.5, the map ends with 1.5. An empty text is skipped here, so it cannot erase
        // an earlier value of the same name.
        TryAppend<CustomEventStringParam, string?>(
            stringParams,
            text => !string.IsNullOrEmpty(text.Value),
            Put
        );
        TryAppend<CustomEventLongParam, long>(longParams, onValidateValue: null, Put);
        TryAppend<CustomEventDoubleParam, double>(doubleParams, onValidateValue: null, Put);
        return map;

        void Put<T>(CustomEventParam<T> parameter) => map[parameter.Name] = parameter.Value;
    }

    private static GaData CollectSpending()
    {
        var record = CollectBasicInfo<GaData>();
        record.paying_user = User.PurchaseCount > 0 ? 1 : 0;
        record.purchase_count = User.PurchaseCount;
        record.total_rv_views = User.RvImpressionCount;
        record.rv_ad_rev = User.LastRvRev;
        record.total_iap_rev = User.TotalIapRev;
        record.total_iaa_rev = User.TotalIaaRev;
        return record;
    }
}
