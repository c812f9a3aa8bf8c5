/*
 * Builds the table of products by category and name, and registers their store ids and attribution
 * tokens with PaymentManager. CollectItems clears the table and fills it from two lists: declared
 * ids are parsed by TryAddItemToSet, while legacy rows bring their category, name and price with
 * them. Both get their item from ItemOf, and the accepted rows are then grouped by category for
 * registration. TryGetItem and GetAllItemEnumerator read the same static table, so they find
 * nothing until CollectItems has run.
 */
using System.Diagnostics.CodeAnalysis;
using Orvella.Purchases;
using Orvella.Toolkit;

namespace Orvella.Liftgate.IAP_v2;

/// <summary>The table of products for sale, built at start-up from their store ids.</summary>
public static partial class DataBase
{
    internal static readonly List<RawData?> rawDatas = [new("fennox.non.usd.noadspack_6.99", "k7w2qd")];

    /// <summary>Products whose ids predate the grammar.</summary>
    internal static readonly List<LegacyRawData> legacyRawDatas = [];

    private static readonly LogClassPrinter _logPrinter = new("IAP_v2.DataBase", "#cdb4db");
    /// <summary>
    /// One item for each pair of category and name; the currencies are kept inside the item.
    /// </summary>
    private static readonly Dictionary<EProductCategory, NameBaseItemSet> itemSetByCategory = [];

    /// <summary>
    /// Maps each category to the two PaymentManager methods that take its ids and its tokens.
    /// Unknown has no entry, so rows of that category would not be registered.
    /// </summary>
    private static readonly OrderedDictionary<EProductCategory, RegistAction> registToProductActionSet = new()
    {
        [EProductCategory.Consumable] = new(
            PaymentManager.RegistConsumable,
            PaymentManager.RegistAttributionConsumable
        ),
        [EProductCategory.Nonconsumable] = new(
            PaymentManager.RegistNonConsumable,
            PaymentManager.RegistAttributionNonConsumable
        ),
        [EProductCategory.Subscription] = new(
            PaymentManager.RegistSubscription,
            PaymentManager.RegistAttributionSubscription
        ),
    };

    public static IEnumerable<RawData> RawDataEnumerator => rawDatas.OfType<RawData>();

    /// <summary>Builds the table and tells the payment facade its ids; it must run before the store is opened.</summary>
    public static void CollectItems()
    {
        // Without this, a second run would keep items that are no longer listed.
        itemSetByCategory.Clear();
        // The two collectors are iterators, so the table is filled while ToLookup reads them,
        // declared rows first. A legacy row therefore replaces the dollar entry of a declared
        // product with the same category and name.
        var accepted = CollectDeclaredItems()
            .Concat(CollectLegacyItems())
            .ToLookup(entry => entry.Category, entry => entry.Raw);
        foreach (var (category, regist) in registToProductActionSet)
        {
            // A category without accepted rows is skipped, which leaves PaymentManager's arrays
            // for it as they were.
            if (accepted.Contains(category))
            {
                // Both arrays come from the same group in the same order, which gives each token
                // the index of its product id, as PaymentManager requires.
                regist.RegistToProduct([.. accepted[category].Select(raw => raw.ProductId)]);
                regist.RegistToAttribution([.. accepted[category].Select(raw => raw.AttributionToken)]);
            }
        }
    }

    public static bool TryGetItem(
        EProductCategory category,
        EProductName name,
        [NotNullWhen(true)] out PurchaseItem? item
    )
    {
        // A missing category and a missing name both end as null, and so as false.
        item = itemSetByCategory.GetValueOrDefault(category)?.set.GetValueOrDefault(name);
        return item is not null;
    }

    /// <summary>
    /// Null, not an empty sequence, when the category has no items.
    /// </summary>
    public static IEnumerable<PurchaseItem>? GetAllItemEnumerator(EProductCategory category) =>
        itemSetByCategory.GetValueOrDefault(category)?.set.Values;

    private static IEnumerable<(EProductCategory Category, RawData Raw)> CollectDeclaredItems()
    {
        foreach (var (index, raw) in rawDatas.Index())
        {
            if (raw is null)
            {
                continue;
            }

            if (!TryAddItemToSet(raw, out var item))
            {
                // The index is the position in rawDatas with null entries counted, so it points
                // straight at the faulty row.
                _logPrinter.Error(nameof(CollectItems), $"failed to parse item. index: {index}");
                continue;
            }

            _logPrinter.Log(
                nameof(CollectItems),
                $"ADDED ITEM | [{index}] {raw.ProductId},  {raw.AttributionToken}"
            );
            yield return (item.CategoryEnum, raw);
        }
    }

    private static IEnumerable<(EProductCategory Category, RawData Raw)> CollectLegacyItems()
    {
        foreach (var (index, raw) in legacyRawDatas.Index())
        {
            // Legacy prices are taken to be in dollars, and neither the id nor the price is
            // checked against the grammar.
            ItemOf(raw.CategoryEnum, raw.NameEnum)
                .AddMetaData(ECurrencyCode.usd, raw.Price, raw.ProductId, raw.AttributionToken);
            _logPrinter.Log(
                nameof(CollectItems),
                $"ADDED LEGACY ITEM | [{index}] {raw.ProductId},  {raw.AttributionToken}"
            );
            yield return (raw.CategoryEnum, raw);
        }
    }

    /// <summary>
    /// Finds the item or creates it. Ids for the same product in usd and idr thus share one item
    /// and add an entry each.
    /// </summary>
    private static PurchaseItem ItemOf(EProductCategory category, EProductName name)
    {
        itemSetByCategory.TryAdd(category, new NameBaseItemSet(category, []));
        var items = itemSetByCategory[category].set;
        items.TryAdd(name, new PurchaseItem(category, name));
        return items[name];
    }

    /// <summary>A store id, and the attribution service's name for the event of buying it.</summary>
    public record RawData(string ProductId, string AttributionToken);

    /// <summary>
    /// Deriving from RawData lets legacy rows join the declared ones in a single lookup.
    /// </summary>
    public sealed record LegacyRawData(
        string ProductId,
        string AttributionToken,
        EProductCategory CategoryEnum,
        EProductName NameEnum,
        string Price
    ) : RawData(ProductId, AttributionToken);

    private sealed record RegistAction(
        Action<string[]> RegistToProduct,
        Action<string[]> RegistToAttribution
    );

    private sealed record NameBaseItemSet(
        EProductCategory CategoryEnum,
        OrderedDictionary<EProductName, PurchaseItem> set
    );
}
