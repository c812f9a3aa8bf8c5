/*
 * Holds the category, name and currency of an owned product and turns them into JSON and back.
 * ReadEntries creates an instance with the default values and lets TryParseFromJson fill it.
 * SubscribeInfo extends both conversions with its own members.
 */
using Newtonsoft.Json.Linq;
using Orvella.Toolkit;

namespace Orvella.Liftgate.IAP_v2;

/// <summary>One product that the user owns, and the store's currency when it was bought.</summary>
public class PurchasedInfo(
    EProductCategory category = EProductCategory.Unknown,
    EProductName name = EProductName.Unknown,
    ECurrencyCode currency = ECurrencyCode.usd
)
{
    private const string CategoryMember = "p_ct";
    private const string NameMember = "p_nm";
    private const string CurrencyMember = "p_cc";

    public EProductCategory CategoryEnum { get; private set; } = category;
    public EProductName NameEnum { get; private set; } = name;
    public ECurrencyCode CurrencyCodeEnum { get; private set; } = currency;

    /// <summary>
    /// Enums are written by name and not by number, so reordering their members does not alter what
    /// a saved record means.
    /// </summary>
    public virtual JObject ToJson() =>
        new()
        {
            [CategoryMember] = CategoryEnum.ToString(),
            [NameMember] = NameEnum.ToString(),
            [CurrencyMember] = CurrencyCodeEnum.ToString(),
        };

    public virtual bool TryParseFromJson(JObject? node)
    {
        // All three are parsed before one is assigned, so a missing or unknown value leaves the
        // object as it was.
        if (
            node is null
            || MemberName.Parse<EProductCategory>(node[CategoryMember].AsText()) is not { } storedCategory
            || MemberName.Parse<EProductName>(node[NameMember].AsText()) is not { } storedName
            || MemberName.Parse<ECurrencyCode>(node[CurrencyMember].AsText()) is not { } storedCurrency
        )
        {
            return false;
        }

        (CategoryEnum, NameEnum, CurrencyCodeEnum) = (storedCategory, storedName, storedCurrency);
        return true;
    }
}
