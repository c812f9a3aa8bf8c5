namespace Fennox.Services.Analytics;

/// <summary>Tells which campaign brought the player, and takes the milestones and revenue that campaigns are judged by.</summary>
/// <remarks>Whatever is tracked before <see cref="Start"/> is delivered after it.</remarks>
public interface IAttributionService
{
    /// <summary>The service's name for revenue that the ad mediation reports.</summary>
    const string MediationRevenueSource = "mediation_sdk";

    void AddSessionCallbackParameter(string key, string value);

    void Start(AttributionConfig config);

    /// <summary>The answer may come on any thread.</summary>
    void RequestAdvertisingId(Action<string> answer);

    void TrackEvent(AttributionEvent tracked);

    void TrackAdRevenue(AttributionAdRevenue revenue);

    void TrackSubscription(AttributionSubscription subscription);
}
