/*
 * Keeps the owned products in memory, grouped by category and then by name, and mirrors them in
 * one JSON file. The first use of Record or LoadFromLocal reads the file; from then on memory
 * leads, and SaveToLocal writes the whole record back. AddPurchasedInfo and AddSubscriptionInfo
 * share AddEntry, which keeps an entry that is already there. A caller that passes false for save
 * has to call SaveToLocal itself, or the change is gone when the app ends.
 */
using Fennox.Services.Store;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvella.Core;
using Orvella.Toolkit;
using OwnedProducts = System.Collections.Generic.OrderedDictionary<
    Orvella.Liftgate.IAP_v2.EProductName,
    Orvella.Liftgate.IAP_v2.PurchasedInfo
>;

namespace Orvella.Liftgate.IAP_v2;

// The device's own list of what the user owns, which answers without the store.
public static partial class PurchaseHelper
{
    internal const string RecordFileName = "iapv2_ph";

    /// <summary>
    /// Names in the saved file, so a change here stops existing records from being read.
    /// </summary>
    private const string CategoryMember = "c";
    private const string EntriesMember = "is";

    /// <summary>
    /// Null means not read yet. An empty record is not null, so a missing or unreadable file is
    /// tried once and not again.
    /// </summary>
    private static OrderedDictionary<EProductCategory, OwnedProducts>? purchasedInfoSet;

    private static OrderedDictionary<EProductCategory, OwnedProducts> Record =>
        purchasedInfoSet ??= ReadRecord();

    internal static void LoadFromLocal()
    {
        if (purchasedInfoSet is not null)
        {
            _logPrinter.GetFuncPrinter(nameof(LoadFromLocal)).Stop("Already loaded infos.");
            return;
        }

        purchasedInfoSet = ReadRecord();
    }

    internal static void SaveToLocal()
    {
        // OwnedIn creates a group on a mere look, so empty ones are left out. A saved group has
        // the form {"c":"Subscription","is":[...]}.
        var groups = Record
            .Where(group => group.Value.Count > 0)
            .Select(group => new JObject
            {
                [CategoryMember] = group.Key.ToString(),
                [EntriesMember] = new JArray(group.Value.Values.Select(entry => entry.ToJson())),
            });
        var text = new JArray(groups).ToString(Formatting.None);
        FileSaveUtil.Save(RecordFileName, text, useEncodeFileName: true, useEncodeData: true);
    }

    internal static PurchasedInfo AddPurchasedInfo(PurchaseItem item, bool save) =>
        AddEntry(new PurchasedInfo(item.CategoryEnum, item.NameEnum, CurrencyCodeEnum), save);

    internal static SubscribeInfo? AddSubscriptionInfo(
        PurchaseItem item,
        SubscriptionInfo? details,
        bool save
    )
    {
        if (details is null)
        {
            _logPrinter.Error(nameof(AddSubscriptionInfo), "subscription info is null.");
            return null;
        }

        return AddEntry(SubscriptionEntry(item, details), save) as SubscribeInfo;
    }

    private static SubscribeInfo SubscriptionEntry(PurchaseItem item, SubscriptionInfo details) =>
        new(item.CategoryEnum, item.NameEnum, CurrencyCodeEnum, details);

    private static PurchasedInfo AddEntry(PurchasedInfo entry, bool save)
    {
        var owned = OwnedIn(entry.CategoryEnum);
        // An existing entry wins and nothing is written, so a new expiry cannot get in this way;
        // UpdateSubscription replaces the entry itself.
        if (!owned.TryAdd(entry.NameEnum, entry))
        {
            _logPrinter.Error(nameof(AddEntry), "Already exist item.");
            return owned[entry.NameEnum];
        }

        if (save)
        {
            SaveToLocal();
        }

        return entry;
    }

    private static OwnedProducts OwnedIn(EProductCategory category)
    {
        // Callers get the live group, so what they add to it is in the record at once.
        Record.TryAdd(category, []);
        return Record[category];
    }

    private static OrderedDictionary<EProductCategory, OwnedProducts> ReadRecord()
    {
        var record = new OrderedDictionary<EProductCategory, OwnedProducts>();
        // Needed only to word the log: a missing file and an unparsable one both give an empty
        // record.
        var exists = FileSaveUtil.Exists(RecordFileName, useEncodeFileName: true);
        if (
            FileSaveUtil.LoadRecord(RecordFileName, text => LenientJson.Parse(text) as JArray)
            is not { } groups
        )
        {
            _logPrinter
                .GetFuncPrinter(nameof(LoadFromLocal))
                .Stop(exists ? "failed to parse json" : "Not found json file.");
            return record;
        }

        foreach (var group in groups.OfType<JObject>())
        {
            if (MemberName.Parse<EProductCategory>(group[CategoryMember].AsText()) is { } category)
            {
                // TryAdd lets a second group of the same category add to the first instead of
                // replacing it.
                record.TryAdd(category, []);
                ReadEntries(category, group[EntriesMember] as JArray ?? [], record[category]);
            }
        }

        return record;
    }

    private static void ReadEntries(EProductCategory category, JArray nodes, OwnedProducts owned)
    {
        foreach (var node in nodes.OfType<JObject>())
        {
            // The group's category picks the type, because subscriptions carry dates that
            // UpdateSubscription later compares. Any other category gives null, and its entries
            // are dropped.
            var entry = category switch
            {
                EProductCategory.Consumable or EProductCategory.Nonconsumable => new PurchasedInfo(),
                EProductCategory.Subscription => new SubscribeInfo(),
                _ => null,
            };

            if (entry?.TryParseFromJson(node) == true)
            {
                // A name that occurs twice keeps its later entry, unlike in AddEntry.
                owned[entry.NameEnum] = entry;
            }
        }
    }
}
