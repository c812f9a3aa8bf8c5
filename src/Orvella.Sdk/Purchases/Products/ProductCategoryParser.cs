/*
 * Turns a category token into its enumeration value by exact, case-sensitive match; null and
 * anything unlisted become Unknown, which makes the id parser reject the id.
 */
namespace Orvella.Liftgate.IAP_v2;

/// <summary>Reads the category in a product id.</summary>
public static class ProductCategoryParser
{
    public static EProductCategory Parse(string? token) =>
        token switch
        {
            "con" => EProductCategory.Consumable,
            "non" => EProductCategory.Nonconsumable,
            "sub" => EProductCategory.Subscription,
            _ => EProductCategory.Unknown,
        };
}
