/*
 * Sends currency gained or spent as a custom event named "Source" or "Sink", with the details as
 * text parameters.
 */
using Fennox.Services;

namespace Orvella.Analytics;

/// <summary>Reports virtual currency earned and spent to the A/B service.</summary>
public sealed class ResourceEventHandler_ABService : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        Send("Source", currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Send("Sink", currency, amount, placement, itemId);

    /// <summary>
    /// Only the event's name tells the direction, as the amount keeps the sign it came with: Sink
    /// with 50 sends "50", not "-50".
    /// </summary>
    private static void Send(string flow, string currency, int amount, string placement, string itemId) =>
        OutsideServices.AbTests.SendCustomEvent(
            flow,
            new Dictionary<string, string?>
            {
                ["currency"] = currency,
                ["amount"] = WireText.Of(amount),
                ["placement"] = placement,
                ["itemId"] = itemId,
            }
        );
}
