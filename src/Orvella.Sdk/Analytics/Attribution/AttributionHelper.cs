/*
 * Wraps the attribution service for the analytics code. Both trackEvent overloads build an event
 * and pass it to TrackForUser, which attaches the user's id if there is one and then sends.
 * Milestones first look up their token in the settings and take the same path, while ad revenue
 * goes straight to the service without the user's id.
 */
using Fennox.Services;
using Fennox.Services.Analytics;
using Orvella.Shell;

namespace Orvella.Analytics;

/// <summary>Sends events and revenue to the attribution service.</summary>
public static class AttributionHelper
{
    /// <param name="eventName">The event's token.</param>
    public static void trackEvent(string eventName) => TrackForUser(new AttributionEvent(eventName));

    /// <inheritdoc cref="trackEvent(string)"/>
    public static void trackEvent(string eventName, float revenue, string currency) =>
        TrackForUser(new AttributionEvent(eventName, revenue, currency));

    /// <summary>
    /// The currency is read from the RevenuePaidInfo type, not from this payment, so the revenue
    /// must already be in that currency.
    /// </summary>
    public static void SendAttributionAdRevenue(RevenuePaidInfo info) =>
        OutsideServices.Attribution.TrackAdRevenue(
            new AttributionAdRevenue(
                IAttributionService.MediationRevenueSource,
                info.Revenue,
                RevenuePaidInfo.Currency,
                info.NetworkName,
                info.AdUnitId,
                info.Placement
            )
        );

    /// <summary>Sends the token that the settings give this value, if they give it one.</summary>
    internal static void TrySendMilestone(
        object sender,
        ESpecificValueStyle valueStyle,
        ESpecificActionStyle actionStyle,
        int value,
        string description
    )
    {
        AttributionEventSettings.Instance.TryGetSpecificEventToken(
            valueStyle,
            actionStyle,
            value,
            out var token
        );
        // An empty token means that the settings have no event for this value, so the lookup must
        // never leave it null.
        if (token.Length > 0)
        {
            DebugLogger.Log(sender.GetType().Name, nameof(TrySendMilestone), description);
            trackEvent(token);
        }
    }

    private static void TrackForUser(AttributionEvent tracked)
    {
        // The pattern rejects null and empty ids alike; an event tracked before the user has an id
        // is still sent, only without the parameter.
        if (User.BACKEND_UID is { Length: > 0 } userId)
        {
            _AddCallbackParam(tracked, "fbid", userId);
        }

        _TrackEvent(tracked);
    }

    private static void _AddCallbackParam(AttributionEvent tracked, string key, string value) =>
        tracked.CallbackParameters[key] = value;

    private static void _TrackEvent(AttributionEvent tracked) =>
        OutsideServices.Attribution.TrackEvent(tracked);
}
