using Orvella.Statics;
using Orvella.Toolkit;

namespace Orvella.Ads;

/// <summary>One of the sheet's alternative schedules; its last day repeats on every later day.</summary>
public sealed class StaticsGroupData(int group)
{
    private readonly LogClassPrinter _logPrinter = new("FT.DISWP.StaticsGroupData", "#8ecae6");
    private readonly SortedList<int, StaticsDayData> _days = [];

    public int Group => group;

    public int LastDay => _days.Count;

    public void AddData(DISWPData row)
    {
        if (row.group == Group)
        {
            _days.TryAdd(row.day, new StaticsDayData(row.day));
            _days[row.day].AddData(row);
        }
    }

    /// <param name="day">Counts the days that the sheet has, from 1, whatever their numbers.</param>
    public StaticsDayData GetData(int day)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(GetData));
        log.Begin($"day: {day},  LastDay: {LastDay}");
        var chosen = Math.Clamp(day, 1, LastDay);
        log.End($"day: {chosen},  LastDay: {LastDay}");
        return _days.GetValueAtIndex(chosen - 1);
    }
}
