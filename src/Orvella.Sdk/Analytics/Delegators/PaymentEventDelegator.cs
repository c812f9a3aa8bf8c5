/*
 * Fans each purchase out to the game-stats, backend, attribution and ABService handlers, in the
 * order in which Init registers them. A handler that throws does not keep the purchase from the
 * rest.
 */
namespace Orvella.Analytics;

/// <summary>Passes on purchases, whose amounts are in hundredths of the currency.</summary>
public sealed class PaymentEventDelegator : EventDelegator<IPaymentEventHandler>
{
    /// <summary>
    /// The amount goes on unscaled, so a price of 4.99 must arrive as 499.
    /// </summary>
    public void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    ) => FanOut(handler => handler.Send(productName, currency, amount, itemType, itemId, cartType));

    protected override void TryAddGameStatsHandler() => Add(new PaymentEventHandler_GameStats());

    protected override void TryAddBackendHandler() => Add(new PaymentEventHandler_Backend());

    protected override void TryAddAttribution() => Add(new PaymentEventHandler_Attribution());

    protected override void TryAddABService() => Add(new PaymentEventHandler_ABService());
}
