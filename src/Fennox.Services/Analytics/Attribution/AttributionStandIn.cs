/*
 * Writes sessions, events, ad revenue and subscriptions as lines of one journal, which holds them
 * in memory until Start releases it. Session parameters gather in a dictionary that Start copies
 * into the session line, so they have to be added first. Only the attribution result and the
 * advertising id depend on the simulated success or failure; the journal is written in either
 * case.
 */
namespace Fennox.Services.Analytics;

/// <summary>Keeps what is tracked in a file of the data folder, and finds that the player came unprompted.</summary>
public sealed class AttributionStandIn : StandIn, IAttributionService
{
    private readonly Dictionary<string, string> _sessionParameters = [];

    public EventJournal Journal { get; } = new("attribution", isHeld: true);

    public AttributionResult Result { get; set; } = new("simulated-device", "Organic", Campaign: null);

    /// <summary>What the service was started with, once it has been.</summary>
    public AttributionConfig? Config { get; private set; }

    public void AddSessionCallbackParameter(string key, string value) => _sessionParameters[key] = value;

    public void Start(AttributionConfig config)
    {
        Config = config;
        // Released before the session line is added, so entries tracked earlier come before it in
        // the file.
        Journal.Release();
        // Append turns the dictionary into JSON at once, so a parameter added later is missing
        // from this line.
        Journal.Append("session", new { environment = config.Environment, parameters = _sessionParameters });
        Answer(succeeded =>
        {
            if (succeeded)
            {
                // Result is read when the answer arrives, so a value set until then is the one
                // reported.
                config.AttributionChanged?.Invoke(Result);
            }
        });
    }

    // All zeros is what a phone answers when its owner has opted out of tracking.
    public void RequestAdvertisingId(Action<string> answer) =>
        Answer(succeeded => answer(succeeded ? Guid.Empty.ToString() : ""));

    /// <summary>
    /// Null members are dropped by the journal: a milestone without revenue has neither a revenue
    /// nor a currency field.
    /// </summary>
    public void TrackEvent(AttributionEvent tracked) =>
        Journal.Append(
            "event",
            new
            {
                token = tracked.Token,
                revenue = tracked.Revenue,
                currency = tracked.Currency,
                parameters = tracked.CallbackParameters,
            }
        );

    public void TrackAdRevenue(AttributionAdRevenue revenue) =>
        Journal.Append(
            "adRevenue",
            new
            {
                source = revenue.Source,
                revenue = revenue.Revenue,
                currency = revenue.Currency,
                network = revenue.Network,
                unit = revenue.Unit,
                placement = revenue.Placement,
            }
        );

    /// <summary>
    /// Signature and PurchaseToken are left out on purpose, because the journal is a readable file
    /// and they are the proof of purchase.
    /// </summary>
    public void TrackSubscription(AttributionSubscription subscription) =>
        Journal.Append(
            "subscription",
            new
            {
                price = subscription.Price,
                currency = subscription.Currency,
                productId = subscription.ProductId,
                orderId = subscription.OrderId,
                purchaseTime = subscription.PurchaseTime,
            }
        );
}
