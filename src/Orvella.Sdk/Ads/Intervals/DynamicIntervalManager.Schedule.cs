/*
 * Tracks the day of use and today's progress, and picks the interval data that goes with them.
 * CollectStatics sorts the table rows into groups, ChooseGroup settles the group ID, LoadFromLocal
 * restores the counts, and ChooseDay combines all three into _today. ChooseDay therefore has to
 * come last, with at least one group collected. RefreshToday repeats the last step when the date
 * changes while the app runs, and SaveToLocal writes the counts in the form that LoadFromLocal
 * reads.
 */
using Fennox.Engine.Timing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvella.Core;
using Orvella.Statics;
using Orvella.Toolkit;

namespace Orvella.Ads;

public static partial class DynamicIntervalManager
{
    internal const string FileName = "ov_ft_di";

    private const string GroupKey = "DISWP_G_ID";
    private const int DefaultGroupId = 1;
    /// <summary>
    /// These names are the keys of the saved record. Changing this one would make existing records
    /// look like a first use and restart the count at day 1.
    /// </summary>
    private const string LastDateMember = "ld";
    private const string DaysMember = "ds";
    private const string ProgressMember = "nv";

    private static readonly OrderedDictionary<int, StaticsGroupData> _groups = [];

    private static IStaticDayData? _today;

    public static int GroupId { get; private set; } = DefaultGroupId;

    public static DateTime LastDate { get; private set; }

    /// <summary>The days on which the app has been used, today included.</summary>
    public static int Days { get; private set; }

    /// <summary>The intervals completed today.</summary>
    public static int Progress { get; private set; }

    private static string InfoLogString => $"lastDate: {LastDate:d},  days: {Days},  progress: {Progress}";

    private static bool CollectStatics()
    {
        foreach (var row in DataBase.GetValues<DISWPData>(DataBase.TYPE_BY.ID))
        {
            // Adds the group at its first row and leaves it alone afterwards, so groups keep the
            // order in which the table first names them.
            _groups.TryAdd(row.group, new StaticsGroupData(row.group));
            _groups[row.group].AddData(row);
        }

        if (_groups.Count == 0)
        {
            _logPrinter
                .GetFuncPrinter(nameof(CollectStatics))
                .Stop("There is no static information available. result: FALSE");
        }

        return _groups.Count > 0;
    }

    private static void ChooseGroup()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(ChooseGroup));
        GroupId = GroupKey.RemoteConfigAsInt();
        // Zero is taken to mean that no group is configured. Another ID without rows is kept as it
        // is, and ChooseDay deals with it.
        if (GroupId == 0)
        {
            log.Warning(
                "The group ID could not be found in the RemoteConfig sheet. Using the default group ID 1."
            );
            GroupId = DefaultGroupId;
        }

        log.End($"result: TRUE,  groupId: {GroupId}");
    }

    private static void ChooseDay()
    {
        if (!_groups.TryGetValue(GroupId, out var group))
        {
            _logPrinter.Log(
                nameof(ChooseDay),
                "Could not find sheet information corresponding to the selected group ID. "
                    + $"Using the first group instead. groupId: {GroupId}"
            );
            // The first group is the one whose row was read first, not the one with the lowest ID.
            // GroupId keeps the configured value, and an empty collection would throw here.
            group = _groups.GetAt(0).Value;
        }

        _today = group.GetData(Days);
    }

    private static void RefreshToday()
    {
        // Only a later date starts a day, so a clock set back while the app runs changes nothing.
        if (WallClock.Now.Date > LastDate)
        {
            // Must precede ChooseDay, which looks up the data by the new Days.
            BeginDay(Days + 1);
            ChooseDay();
        }
    }

    private static void BeginDay(int dayOfUse) =>
        (LastDate, Days, Progress) = (WallClock.Now.Date, dayOfUse, 0);

    private static void LoadFromLocal()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(LoadFromLocal));
        var stored = FileSaveUtil.LoadRecord(FileName, text => LenientJson.Parse(text) as JObject);
        if (stored is null || stored[LastDateMember].AsText().Length == 0)
        {
            BeginDay(1);
            log.End("First use. " + InfoLogString);
            return;
        }

        LastDate = stored[LastDateMember].AsText().ToDateTime();
        // Keeps damaged counts in range: a stored day of -2 becomes 1, and a negative progress
        // becomes 0.
        Days = Math.Max(1, stored[DaysMember].AsInt());
        Progress = Math.Max(0, stored[ProgressMember].AsInt());
        if (LastDate == WallClock.Now.Date)
        {
            log.End("Same day. " + InfoLogString);
            return;
        }

        // Counts days of use, not calendar days: a record of day 3 with 5 intervals becomes day 4
        // with 0, even if a week has passed. It is saved at once so that a restart on the same day
        // does not count again.
        BeginDay(Days + 1);
        SaveToLocal();
        log.End("New day. " + InfoLogString);
    }

    private static void SaveToLocal()
    {
        var stored = new JObject
        {
            [LastDateMember] = LastDate.DateTimeToString(),
            [DaysMember] = Days.ToString(),
            [ProgressMember] = Progress.ToString(),
        };
        FileSaveUtil.Save(
            FileName,
            stored.ToString(Formatting.None),
            useEncodeFileName: true,
            useEncodeData: true
        );
        _logPrinter.GetFuncPrinter(nameof(SaveToLocal)).End(InfoLogString);
    }
}
