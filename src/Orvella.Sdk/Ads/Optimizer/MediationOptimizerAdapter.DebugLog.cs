/*
 * Keeps an in-memory log of the optimizer for display in development builds, and describes the
 * current revenue of each unit. AddLog is the way in for the adapter and its units, and writes
 * each line both to the engine's log and to the list. LogEvent turns ad events into such lines,
 * and GetFilteredLogs joins the stored lines into one text. The list is static, so it is shared by
 * all callers and lasts until LogClear.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Timing;
using Fennox.Services.Ads;
using Orvella.Shell;

namespace Orvella.Ads;

public sealed partial class MediationOptimizerAdapter
{
    /// <summary>Newest first; filled in development builds only.</summary>
    private static readonly List<LogEntry> logTextLines = [];

    public enum LogType
    {
        /// <summary>
        /// As a filter it lets every entry through, and as an entry's type it makes the entry show
        /// under every filter.
        /// </summary>
        All = 0,

        /// <summary>Rewarded videos.</summary>
        R = 1,

        /// <summary>Interstitials.</summary>
        I = 2,
    }

    public static void AddLog(LogType type, string text)
    {
        if (!BuildSetting.IS_DEV)
        {
            return;
        }

        var time = WallClock.Now.ToString("mm:ss");
        Log.Info($"[{time}][{type}][AdOptimizer] {text}");
        // Inserting at the front gives the newest-first order that GetFilteredLogs relies on, as
        // it does not sort.
        logTextLines.Insert(0, new LogEntry(type, $"[{time}][{type}]:{text}"));
    }

    /// <summary>
    /// Filtering by R returns the R and All entries but leaves out I.
    /// </summary>
    public static string GetFilteredLogs(LogType filter) =>
        string.Join(
            '\n',
            logTextLines
                .Where(entry => filter == LogType.All || entry.type == LogType.All || entry.type == filter)
                .Select(entry => entry.log)
        );

    public static void LogClear() => logTextLines.Clear();

    public static string GetInterstitialString() => DescribeRevenues(AdFormat.Interstitial);

    public static string GetRewardString() => DescribeRevenues(AdFormat.Rewarded);

    /// <summary>
    /// Before Init has set Instance, the whole chain yields null and the result is an empty text.
    /// </summary>
    private static string DescribeRevenues(AdFormat format) =>
        string.Join('\n', Instance?.UnitsOf(format).Select(unit => $"{unit.Unit.Id}: {unit.Revenue}") ?? []);

    private static void LogEvent(AdEvent ad)
    {
        var isRewarded = ad.Unit.Format == AdFormat.Rewarded;
        // Kinds without a name here give null and are not logged. A loaded rewarded ad worth 0.02
        // becomes "Rewarded AdLoaded", then its unit id and 0.02; only loads carry a revenue.
        var what = ad.Kind switch
        {
            AdEventKind.Loaded => isRewarded ? "AdLoaded" : "AdReady",
            AdEventKind.LoadFailed => isRewarded ? "AdFailed" : "AdLoadFail",
            AdEventKind.Displayed => isRewarded ? "AdDisplayed" : "AdOpened",
            AdEventKind.DisplayFailed => "AdShowFailed",
            AdEventKind.Hidden => "AdClosed",
            _ => null,
        };

        if (what is not null)
        {
            var revenue = ad.Kind == AdEventKind.Loaded ? $", {ad.Info.Revenue}" : "";
            AddLog(isRewarded ? LogType.R : LogType.I, $"{ad.Unit.Format} {what}, {ad.Unit.Id}{revenue}");
        }
    }

    public sealed record LogEntry(LogType type, string log);
}
