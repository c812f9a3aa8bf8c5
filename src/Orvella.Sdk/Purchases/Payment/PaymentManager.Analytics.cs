/*
 * Reports purchases and subscription renewals to analytics, and adds them to the player's saved
 * purchase count and revenue. ReportPurchase finds the token registered for the product id and
 * sends under a guard, while SendSubscriptionRenewalInfo takes its token from the caller and sends
 * only when a receipt is found. Both end in SendPurchaseAnalytics, which reads the amount from the
 * end of the product id and reports it in dollars.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;
using Orvella.Analytics;
using Orvella.Core.AnalyticsV2.Handlers;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.Purchases;

public static partial class PaymentManager
{
    private const float CentsPerDollar = 100f;

    /// <summary>Assumed for an id that ends in no price.</summary>
    private const float FallbackPrice = 2.99f;

    /// <summary>A purchase's category in analytics, numbered differently from the product table's.</summary>
    public enum EProductCategory
    {
        Consumable = 0,
        Nonconsumable = 1,
        Subscription = 2,
    }

    public static void SendSubscriptionRenewalInfo(string productId, string attributionToken)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(SendSubscriptionRenewalInfo));
        // This stops both an id that is not registered as a subscription and a registered one for
        // which IapManager holds no product.
        if (!HasReceipt(subscription, productId))
        {
            log.Stop("That product is not a subscription product. productId: " + productId);
            return;
        }

        if (!IapManager.TryGetSubscriptionReceipt(productId, out _))
        {
            log.Stop("Not found receipt from cache. productId: " + productId);
            return;
        }

        SendPurchaseAnalytics(EProductCategory.Subscription, productId, attributionToken);
    }

    private static (string[] ProductIds, string[] Tokens) ListsOf(EProductCategory category) =>
        category switch
        {
            EProductCategory.Consumable => (consumable, attribution_consumable),
            EProductCategory.Nonconsumable => (nonConsumable, attribution_nonConsumable),
            _ => (subscription, attribution_subscription),
        };

    private static void ReportPurchase(EProductCategory category, string productId)
    {
        var (productIds, tokens) = ListsOf(category);
        // An unlisted id has index -1, and a token list may be shorter than its id list; both give
        // a null token, for which nothing is sent.
        var token = tokens.ElementAtOrDefault(Array.IndexOf(productIds, productId));

        // The purchase is paid for by now: a fault in analytics must not keep it from the buyer.
        Guard.Run(() => SendPurchaseAnalytics(category, productId, token));
    }

    private static void SendPurchaseAnalytics(EProductCategory category, string productId, string? token)
    {
        // Without a token the player's count and revenue stay unchanged too, not just the
        // analytics.
        if (string.IsNullOrEmpty(productId) || string.IsNullOrEmpty(token))
        {
            return;
        }

        var cents = CentsOf(productId);
        // The name sent for this category has a capital C, unlike the enumeration member, so
        // ToString would not give it.
        var itemType = category == EProductCategory.Nonconsumable ? "NonConsumable" : category.ToString();
        AnalyticsSender.PaymentEvent.Send(token, "USD", cents, itemType, productId, "none");

        User.PurchaseCount++;
        User.TotalIapRev += cents / CentsPerDollar;
        User.Save();

        var itemCategory =
            category == EProductCategory.Subscription
                ? OvAnalyticHelper.ItemCategory.subscription
                : OvAnalyticHelper.ItemCategory.inapp;
        OvAnalyticHelper.Log(itemCategory, productId, cents / CentsPerDollar);
    }

    private static int CentsOf(string productId)
    {
        // The price is what follows the last underscore: "fennox.non.usd.noadspack_6.99" gives
        // 6.99 and so 699 cents. An id without an underscore does not match the pattern and gives
        // 299.
        var price = productId.Split('_') is [_, .., var last]
            ? last.FloatValue(FallbackPrice)
            : FallbackPrice;
        // Rounding keeps a float product that falls just below a whole cent from losing that cent.
        return Scalar.RoundToInt(price * CentsPerDollar);
    }
}
