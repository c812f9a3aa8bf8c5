namespace Orvella.Ads;

/// <summary>One scheduled wait before an interstitial.</summary>
public sealed record IntervalData
{
    /// <summary>In seconds of game time.</summary>
    public float Interval { get; init; }

    /// <summary>Whether the reward popup announces the interstitial.</summary>
    public bool NeedPopupExposure { get; init; }

    public int RewardAmount { get; init; }
    public int Group { get; init; }
    public int Day { get; init; }

    /// <summary>The index of its row within the day; beyond the day's rows, the number of rows.</summary>
    public int OrderWithinDay { get; init; }

    /// <summary>Its position within its row, from 1.</summary>
    public int Count { get; init; }

    /// <summary>Its position within the day, from 1.</summary>
    public int TotalCount { get; init; }
}
