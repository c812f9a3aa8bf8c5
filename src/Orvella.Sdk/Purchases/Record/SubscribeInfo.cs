/*
 * Adds an expired flag, an expiry date and a purchase date to the base entry, in memory and in
 * JSON. An instance starts either from the store's details or, when the record is read, with
 * placeholders that TryParseFromJson overwrites. UpdateSubscription compares the stored expiry
 * with the store's to spot a renewal, so dates have to survive saving and loading unchanged.
 */
using System.Globalization;
using Fennox.Engine.Timing;
using Fennox.Services.Store;
using Newtonsoft.Json.Linq;
using Orvella.Toolkit;

namespace Orvella.Liftgate.IAP_v2;

/// <summary>A subscription that the user has taken out, as the store last described it.</summary>
public sealed class SubscribeInfo : PurchasedInfo
{
    private const string ExpiredMember = "s_ie";
    private const string ExpiryMember = "s_ed";
    private const string PurchaseMember = "s_pd";

    /// <summary>Keeps every tick: an expiry cut to the second would look renewed at each start.</summary>
    private const string DateFormat = "O";

    public SubscribeInfo()
    {
        // Holds until TryParseFromJson succeeds, so an entry not yet filled in counts as expired.
        IsExpired = true;
        ExpireDateTime = PurchaseDateTime = WallClock.Now;
    }

    public SubscribeInfo(
        EProductCategory category,
        EProductName name,
        ECurrencyCode currency,
        SubscriptionInfo details
    )
        : base(category, name, currency)
    {
        IsExpired = details.IsExpired == true;
        ExpireDateTime = details.ExpireDate;
        PurchaseDateTime = details.PurchaseDate;
    }

    public bool IsExpired { get; private set; }
    public DateTime ExpireDateTime { get; private set; }
    public DateTime PurchaseDateTime { get; private set; }

    public override JObject ToJson()
    {
        var node = base.ToJson();
        node[ExpiredMember] = IsExpired ? "1" : "0";
        node[ExpiryMember] = ExpireDateTime.ToString(DateFormat, CultureInfo.InvariantCulture);
        node[PurchaseMember] = PurchaseDateTime.ToString(DateFormat, CultureInfo.InvariantCulture);
        return node;
    }

    public override bool TryParseFromJson(JObject? node)
    {
        // The base call sets its own values as soon as it succeeds, so a bad date leaves the
        // object half filled. A caller has to drop it on false, as ReadEntries does.
        if (
            node is null
            || !base.TryParseFromJson(node)
            || !TryReadDate(node[ExpiryMember], out var expiry)
            || !TryReadDate(node[PurchaseMember], out var purchase)
        )
        {
            return false;
        }

        (IsExpired, ExpireDateTime, PurchaseDateTime) = (
            node[ExpiredMember].AsText() == "1",
            expiry,
            purchase
        );
        return true;
    }

    /// <summary>
    /// RoundtripKind keeps a UTC time as UTC. Without it the text would be turned into local time,
    /// and the expiry comparison, which looks at ticks and not at the kind, would be off by the
    /// time zone.
    /// </summary>
    private static bool TryReadDate(JToken? member, out DateTime date) =>
        DateTime.TryParse(
            member.AsText(),
            CultureInfo.CurrentCulture,
            DateTimeStyles.RoundtripKind,
            out date
        );
}
