namespace Orvella.Ads;

/// <summary>How one of several competing ad units loads and retries.</summary>
public sealed class AdOptimizerConfig
{
    public enum AdType
    {
        Interstitial,
        Rewarded,
    }

    public AdType Type { get; set; }
    public string UnitId { get; set; } = "";

    /// <summary>The seconds before the unit's first load request.</summary>
    public int StartInterval { get; set; }

    /// <summary>Whether the mediation service's own retries stay on.</summary>
    public bool AutoRetries { get; set; }

    /// <summary>The retries allowed after a forced start; -1 is unlimited.</summary>
    public int RetryCount { get; set; }

    /// <summary>The exponent of the first back-off after a forced load.</summary>
    public int StartRetryAttempt { get; set; }

    /// <summary>The highest exponent of the back-off.</summary>
    public int MaxRetryAttempt { get; set; }
}
