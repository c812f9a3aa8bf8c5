using System.Collections.Concurrent;
using Fennox.Engine;
using Orvella.Analytics.Server.Model;
using Orvella.Core.AnalyticsV2.Handlers;

namespace Orvella.Analytics.Server;

/// <summary>The publisher's own log of ad revenue and purchases, posted from a background thread.</summary>
public static partial class Logger
{
    /// <summary>The server's tables; the names go over the wire and into file names.</summary>
    public enum ETableType
    {
        _iaa,
        _iap,
        _ga,
        _pf,
    }

    public const int NUMBER_OF_STACKED_LIMIT = 10;

    private static readonly Dictionary<ETableType, RecordStack> _stackedLogSet = [];

    // By table. The sender thread switches one off for the run when the server refuses it.
    private static readonly bool[] _apiEnable = [true, true, true, false];

    // True means that the log is on. The first failed post ends that for the run.
    private static volatile bool _maintenance = true;

    private static BlockingCollection<string>? _logPool;

    public static string BundleID => Host.PackageId;

    public static void Log(IaaData data) => StackedLog(ETableType._iaa, RecordToJson(data));

    public static void Log(IapData data) => Log(ETableType._iap, RecordToJson(data));

    public static void Log(PfData data) => Log(ETableType._pf, RecordToJson(data));

    public static void LogBigQuery(Dictionary<string, object?> data, bool immediately)
    {
        var json = DictionaryToJson(data);
        if (immediately)
        {
            Log(ETableType._ga, json);
        }
        else
        {
            StackedLog(ETableType._ga, json);
        }
    }

    /// <summary>Keeps the record on disk until its table has enough of them for a post, in this run or a later one.</summary>
    public static void StackedLog(ETableType table, string? json)
    {
        if (string.IsNullOrEmpty(json) || !IsEnabled(table))
        {
            return;
        }

        if (!_stackedLogSet.TryGetValue(table, out var stack))
        {
            stack = _stackedLogSet[table] = RecordStack.Load(table);
        }

        if (stack.Records.Count + 1 < NUMBER_OF_STACKED_LIMIT)
        {
            stack.Add(json);
            return;
        }

        Log(table, string.Join(',', stack.Records.Append(json)));
        stack.Clear();
    }

    /// <summary>Queues a post of one record, or of several with commas between them.</summary>
    public static void Log(ETableType table, string json)
    {
        if (!_maintenance || !IsEnabled(table))
        {
            return;
        }

        _logPool ??= StartSending();
        _logPool.Add(
            $$"""{"api_v":{{OvAnalyticHelper.API_VERSION}},"bundle_id":"{{BundleID}}","t_id":"{{table}}","data":[{{json}}]}"""
        );
    }

    private static bool IsEnabled(ETableType table) => Volatile.Read(ref _apiEnable[(int)table]);
}
