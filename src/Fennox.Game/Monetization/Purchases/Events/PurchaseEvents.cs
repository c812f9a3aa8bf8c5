namespace Fennox.Monetization;

/// <summary>Tells the purchase overlay and the analytics what is being bought.</summary>
public static class PurchaseEvents
{
    public static event Action? PurchaseRequested;

    /// <summary>The store has answered a request, whatever the result.</summary>
    public static event Action? PurchaseFinished;

    /// <summary>Something was newly bought; restoring does not count.</summary>
    public static event Action<IPurchaseDetailHolder>? PurchaseSucceeded;

    public static event Action<IGemProductConsumer>? GemSpent;

    public static void RaisePurchaseRequestedEvent() => PurchaseRequested?.Invoke();

    public static void RaisePurchaseFinishedEvent() => PurchaseFinished?.Invoke();

    public static void RaisePurchaseSucceededEvent(IPurchaseDetailHolder purchase) =>
        PurchaseSucceeded?.Invoke(purchase);

    public static void RaiseGemSpentEvent(IGemProductConsumer consumer) => GemSpent?.Invoke(consumer);
}
