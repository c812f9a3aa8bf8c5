namespace Fennox.Services.Analytics;

/// <summary>The service that charts how the game is played.</summary>
public interface IGameStatsService
{
    bool UsesAppVersionAsBuild { get; set; }

    void Initialize();

    /// <summary>From now on the service hears of each paid impression from the ad mediation itself.</summary>
    void SubscribeToAdRevenue();

    void SetCustomDimension(int number, string value);

    /// <param name="name">Up to five parts, separated by colons.</param>
    void SendDesignEvent(string name, float? value = null);

    /// <param name="names">Up to three, the outermost first.</param>
    void SendProgressionEvent(ProgressionStatus status, IReadOnlyList<string> names, int? score = null);

    void SendResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    /// <param name="amount">In hundredths of the currency.</param>
    void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);

    void SendAdEvent(
        TrackedAdAction action,
        TrackedAdType type,
        string sdkName,
        string? placement,
        TimeSpan? duration = null,
        NoAdReason? reason = null
    );

    void StartTimer(string key);

    void PauseTimer(string key);

    void ResumeTimer(string key);

    /// <summary>Forgets the timer and tells how long it ran; zero for one that was never started.</summary>
    TimeSpan StopTimer(string key);
}
