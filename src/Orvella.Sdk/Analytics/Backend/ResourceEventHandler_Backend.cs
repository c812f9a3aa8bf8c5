/*
 * Source and Sink choose the event, and Send packs their arguments into the same four parameters
 * for BackendHelper.
 */
namespace Orvella.Analytics;

/// <summary>Reports virtual currency earned and spent to the analytics platform.</summary>
public sealed class ResourceEventHandler_Backend : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        Send(EBackendEvent.earn_virtual_currency, currency, amount, placement, itemId);

    /// <summary>
    /// The amount keeps its sign: spending 50 sends the value 50, so the event name alone tells
    /// spending from earning.
    /// </summary>
    public void Sink(string currency, int amount, string placement, string itemId) =>
        Send(EBackendEvent.spend_virtual_currency, currency, amount, placement, itemId);

    private static void Send(
        EBackendEvent flow,
        string currency,
        int amount,
        string placement,
        string itemId
    ) =>
        BackendHelper.LogEvent(
            flow,
            (EBackendParamKey.virtual_currency_name, currency),
            (EBackendParamKey.value, amount),
            (EBackendParamKey.placement, placement),
            (EBackendParamKey.item_name, itemId)
        );
}
