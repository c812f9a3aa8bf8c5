/*
 * Reads subscription details from store receipts and remembers the receipt and the expiry date by
 * product id. ProcessSubscription gets the details through TryGetSubscriptionInfo and, only when
 * that succeeds, stores the date, rewrites the expiry file and keeps the receipt before it
 * answers. Receipts stay in memory, while dates go to disk at each change. Init reads them back
 * with LoadSubscriptionExpireDateFromFile before it opens the store.
 */
using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Timing;
using Fennox.Services.Store;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvella.Analytics;
using Orvella.Core;
using Orvella.Toolkit;

namespace Orvella.Purchases;

public sealed partial class IapManager
{
    /// <summary>
    /// Load and save must use the same name and the same two encoding flags, or the saved dates are
    /// not found again.
    /// </summary>
    internal const string ExpiryFileName = "ov_im_sseds";

    /// <summary>
    /// A saved entry has the shape {"k": id, "v": date text}; a new name here would no longer match
    /// what is already on disk.
    /// </summary>
    private const string IdMember = "k";
    private const string ExpiryMember = "v";

    private static readonly Dictionary<string, string> subscriptionReceipts = [];

    private readonly Dictionary<string, DateTime> subscriptionExpireDateSet = [];

    /// <summary>Knows only the subscriptions bought in this run.</summary>
    public static bool TryGetSubscriptionReceipt(string productId, [NotNullWhen(true)] out string? receipt) =>
        subscriptionReceipts.TryGetValue(productId, out receipt);

    /// <summary>
    /// Asks the store's own product, not the saved dates, so it returns false until the store is
    /// open, even for an id whose expiry was loaded.
    /// </summary>
    public static bool TryGetSubscriptionInfo(
        string productId,
        [NotNullWhen(true)] out SubscriptionInfo? details
    )
    {
        var log = _logPrinter.GetFuncPrinter(nameof(TryGetSubscriptionInfo));
        details = null;
        if (m_StoreController is null)
        {
            log.Stop("not initialized. productId: " + productId);
            return false;
        }

        // A null product fails this pattern too, so an unknown id, a missing receipt and a product
        // of another type all end here.
        if (Find(productId) is not { HasReceipt: true, Definition.Type: ProductType.Subscription } product)
        {
            log.Stop($"productId: {productId}. result false");
            return false;
        }

        try
        {
            // If this throws, the assignment has not happened, so details is still null when the
            // catch returns false.
            details = m_StoreController.ReadSubscription(product);
            return true;
        }
        catch (Exception fault)
        {
            ReportUnreadableReceipt(product, fault);
            log.Stop($"EXCEPTION! productId: {productId},  {fault.Message}");
            return false;
        }
    }

    /// <summary>
    /// Sends only the type name of the exception; the caller writes its message to the log.
    /// </summary>
    private static void ReportUnreadableReceipt(StoreProduct product, Exception fault)
    {
        List<CustomEventStringParam> facts =
        [
            new("p_id", product.Definition.Id),
            new("p_has_rc", product.HasReceipt.ToString()),
            new("ex_type", fault.GetType().Name),
        ];
        AnalyticsSender.CustomEvent.Send(
            "iap_sub_exception",
            facts,
            null,
            null,
            useOvAPI: false,
            immediately: false
        );
    }

    private void ProcessSubscription(StoreProduct product)
    {
        var productId = product.Definition.Id;
        if (!TryGetSubscriptionInfo(productId, out var details))
        {
            _logPrinter.Log(nameof(ProcessPurchase), "  - Not found subscription info.");
            AnswerSubscription(details: null, receipt: null);
            return;
        }

        _logPrinter.Log(nameof(ProcessPurchase), $"{details},  now: {WallClock.UtcNow}");
        // Date and receipt are stored before the answer, so code that runs on the answer already
        // finds the receipt.
        SetSubscriptionExpireDate(productId, details.ExpireDate);
        subscriptionReceipts[productId] = product.Receipt;
        AnswerSubscription(details, product.Receipt);
    }

    private void SetSubscriptionExpireDate(string productId, DateTime expiry)
    {
        subscriptionExpireDateSet[productId] = expiry;
        SaveSubscriptionExpireDateToFile();
    }

    private void LoadSubscriptionExpireDateFromFile()
    {
        var text = FileSaveUtil.Load(ExpiryFileName, useEncodeFileName: true, useEncodeData: true);
        // Text that is no JSON array leaves the dates in memory as they are, because the clearing
        // comes only after this test.
        if (LenientJson.Parse(text) is not JArray entries)
        {
            return;
        }

        subscriptionExpireDateSet.Clear();
        foreach (var entry in entries.OfType<JObject>())
        {
            var productId = entry[IdMember].AsText();
            var expiry = entry[ExpiryMember].AsText().ToDateTime();
            // DateTime.MinValue counts as no date. A bad entry is skipped without losing the rest,
            // and of two entries with one id the later wins.
            if (productId.Length > 0 && expiry != DateTime.MinValue)
            {
                subscriptionExpireDateSet[productId] = expiry;
            }
        }
    }

    /// <summary>
    /// Writes the whole set each time, so an id absent from memory also vanishes from disk; an
    /// empty set is saved as [].
    /// </summary>
    private void SaveSubscriptionExpireDateToFile()
    {
        var entries = subscriptionExpireDateSet.Select(entry => new JObject
        {
            [IdMember] = entry.Key,
            [ExpiryMember] = entry.Value.DateTimeToString(),
        });
        var text = new JArray(entries).ToString(Formatting.None);
        FileSaveUtil.Save(ExpiryFileName, text, useEncodeFileName: true, useEncodeData: true);
    }
}
