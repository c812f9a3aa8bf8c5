/*
 * Keeps the rows of one day sorted by their order and turns a position within the day into the row
 * that covers it. GetIntervalData walks the rows, taking each row's count off the position, and
 * HasPopup then decides whether that place in the row gets a popup.
 */
using Orvella.Statics;

namespace Orvella.Ads;

/// <summary>The sheet rows of one day; its last row's interval repeats once the rows are used up.</summary>
public sealed class StaticsDayData(int day) : IStaticDayData
{
    private const float FallbackSeconds = 90f;

    private readonly List<DISWPData> _rows = [];

    public int Day => day;

    public void AddData(DISWPData row)
    {
        if (row.day == Day)
        {
            // Goes in behind the last row whose order is not greater, so equal orders keep their
            // arrival sequence; with no such row the index is -1 + 1, the front.
            _rows.Insert(_rows.FindLastIndex(other => other.order <= row.order) + 1, row);
        }
    }

    public IntervalData GetIntervalData(int totalCount)
    {
        if (_rows.Count == 0)
        {
            return new IntervalData { Interval = FallbackSeconds };
        }

        var index = 0;
        var position = totalCount;
        // With counts 3 and 2, position 4 leaves index 1 and position 1. Position 7 runs past both
        // rows to index 2, and the clamp below falls back on the last row.
        while (index < _rows.Count && position > _rows[index].count)
        {
            position -= _rows[index].count;
            index++;
        }

        var row = _rows[Math.Min(index, _rows.Count - 1)];
        return new IntervalData
        {
            Interval = row.interval,
            NeedPopupExposure = position <= row.count && HasPopup(row, position),
            RewardAmount = row.reward_amount,
            Group = row.group,
            Day = row.day,
            OrderWithinDay = index,
            Count = position,
            TotalCount = totalCount,
        };
    }

    /// <summary>A row's popups are spread evenly over its intervals, the last popup on the last interval.</summary>
    private static bool HasPopup(DISWPData row, int position)
    {
        // With zero popups the loop body, and so its division, is not reached.
        var popups = Math.Min(row.number_of_popup_shown, row.count);
        for (var popup = 1; popup <= popups; popup++)
        {
            // For 2 popups over 5 intervals this gives 2.5 and 5; Math.Round takes a half to the
            // even number, so positions 2 and 5 match.
            if (Math.Round((double)popup * row.count / popups) == position)
            {
                return true;
            }
        }

        return false;
    }
}
