/*
 * Forwards two separate purchase events to the analytics channel, one for store offers and one for
 * gem spending, from wake until destruction.
 */
using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports purchases, whether paid in the store or with gems.</summary>
public sealed class AnalyticsInvoker_ShopPurchase : Component
{
    protected override void OnWake()
    {
        PurchaseEvents.PurchaseSucceeded += LogPurchase;
        PurchaseEvents.GemSpent += LogGemSpent;
    }

    /// <summary>
    /// Mirrors OnWake line by line; an event added there needs its removal here, or the static
    /// publisher keeps this component.
    /// </summary>
    protected override void OnDestroy()
    {
        PurchaseEvents.PurchaseSucceeded -= LogPurchase;
        PurchaseEvents.GemSpent -= LogGemSpent;
    }

    private void LogPurchase(IPurchaseDetailHolder offer) => AnalyticsChannel.LogPurchaseEvent(offer);

    private void LogGemSpent(IGemProductConsumer consumer) => AnalyticsChannel.LogGemSpentEvent(consumer);
}
