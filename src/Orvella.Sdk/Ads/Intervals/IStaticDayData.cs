namespace Orvella.Ads;

/// <summary>The schedule of one day of use.</summary>
public interface IStaticDayData
{
    /// <param name="totalCount">The interval's position within the day, from 1.</param>
    IntervalData GetIntervalData(int totalCount);
}
