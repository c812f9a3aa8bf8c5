/*
 * Holds a product's store id, token and price for each currency, and picks the entry that fits the
 * store. ProductId, AttributionToken and Price each ask GetMetaData anew, so their answers depend
 * on the currency that PurchaseHelper has at that moment. Until it has one they give an empty text
 * or UnknownPrice, even if entries exist.
 */
using Orvella.Toolkit;

namespace Orvella.Liftgate.IAP_v2;

/// <summary>One product, with its store id and price in each currency that it is declared for.</summary>
public sealed class PurchaseItem(EProductCategory category, EProductName name)
{
    public const string UnknownPrice = "-";

    private static readonly LogClassPrinter _logPrinter = new(nameof(PurchaseItem), "#cdb4db");

    /// <summary>
    /// Ordered, so that the last fallback is the currency added first.
    /// </summary>
    private readonly OrderedDictionary<ECurrencyCode, CurrencyBaseMetaData> metaDataSet = [];

    public EProductCategory CategoryEnum => category;
    public EProductName NameEnum => name;

    public string ProductId => GetMetaData()?.ProductId ?? "";
    public string AttributionToken => GetMetaData()?.AttributionToken ?? "";
    public string Price => GetMetaData()?.Price ?? UnknownPrice;

    /// <summary>
    /// Adding a currency again replaces its earlier entry.
    /// </summary>
    public void AddMetaData(
        ECurrencyCode currency,
        string price,
        string productId,
        string attributionToken
    ) => metaDataSet[currency] = new CurrencyBaseMetaData(currency, price, productId, attributionToken);

    /// <summary>The entry for the store's currency, or else for dollars, or else the first.</summary>
    public CurrencyBaseMetaData? GetMetaData()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(GetMetaData));
        if (metaDataSet.Count == 0)
        {
            log.Error("No have any meta data.");
            return null;
        }

        if (!PurchaseHelper.IsInitedCurrencyCodeEnum)
        {
            log.Error("Please initialize to currency code first.");
            return null;
        }

        var wanted = PurchaseHelper.CurrencyCodeEnum;
        // A store in idr with only a usd entry gets that one without an error. A store in usd with
        // only an idr entry falls through to the first entry, which is logged as an error.
        if (
            metaDataSet.TryGetValue(wanted, out var found)
            || metaDataSet.TryGetValue(ECurrencyCode.usd, out found)
        )
        {
            return found;
        }

        var first = metaDataSet.GetAt(0).Value;
        log.Error($"Not found metadata from {wanted}. use {first.CurrencyEnum}");
        return first;
    }

    public sealed record CurrencyBaseMetaData(
        ECurrencyCode CurrencyEnum,
        string Price,
        string ProductId,
        string AttributionToken
    );
}
