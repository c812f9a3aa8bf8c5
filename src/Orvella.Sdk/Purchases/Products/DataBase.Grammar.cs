/*
 * Reads a product's category, currency, name and price from its store id and enters them in the
 * product table. TryAddItemToSet is the way in: AddItem checks each piece with Require, whose
 * FormatException is caught there and becomes a log line and false, so one bad id does not stop
 * the rest. The table is touched only after the last check, so a rejected id leaves no half-filled
 * item behind.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Fennox.Engine;

namespace Orvella.Liftgate.IAP_v2;

// A product id reads "package.category.currency.name_price", as in "fennox.non.usd.noadspack_6.99".
public static partial class DataBase
{
    public const string PackageName = Host.PackageId;
    public const string PackageNameShort = "fennox";

    private static readonly string[] validPriceSet = [".33", ".66", ".99"];

    /// <summary>
    /// Only the ending counts: "6.99" and "12.99" pass, "7.00" does not.
    /// </summary>
    public static bool CheckValidPrice(string price) =>
        validPriceSet.Any(ending => price.EndsWith(ending, StringComparison.Ordinal));

    internal static bool TryAddItemToSet(RawData? rawData, [NotNullWhen(true)] out PurchaseItem? item)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(TryAddItemToSet));
        item = null;
        if (rawData is null)
        {
            log.Stop("rawData is null");
            return false;
        }

        try
        {
            item = AddItem(rawData);
            log.End("result: true");
            return true;
        }
        catch (FormatException fault)
        {
            log.Error(fault.Message);
            return false;
        }
    }

    private static PurchaseItem AddItem(RawData raw)
    {
        Require(!string.IsNullOrEmpty(raw.ProductId), "productId is null or empty");
        Require(!string.IsNullOrEmpty(raw.AttributionToken), "attribution token is null or empty");

        var text = WithoutPackage(raw.ProductId);
        Require(text.Length > 0, "invalid product id.");
        var price = PriceIn(text);

        // The price has to go before the split, because its own dot would make another token.
        // "non.usd.noadspack_6.99" becomes "non.usd.noadspack", which splits into the category,
        // the currency and the name.
        var description = text.Replace("_" + price, "");
        var tokens = description.Split('.');
        // Further tokens are allowed and ignored; only the first three are read.
        Require(tokens.Length >= 3, "invlaid infomation. infomation: " + description);

        var category = ProductCategoryParser.Parse(tokens[0]);
        Require(category != EProductCategory.Unknown, "invlaid product category. category: " + tokens[0]);
        var currency = CurrencyCodeParser.Parse(tokens[1]);
        Require(currency != ECurrencyCode.unknown, "not supported currency code. code: " + tokens[1]);
        var name = ProductNameParser.Parse(tokens[2]);
        Require(name != EProductName.Unknown, "invalid product name. name: " + tokens[2]);

        var item = ItemOf(category, name);
        // The item keeps the full id with its package prefix, not the shortened text that was
        // parsed.
        item.AddMetaData(currency, price, raw.ProductId, raw.AttributionToken);
        return item;
    }

    /// <summary>Empty for an id of another package.</summary>
    private static string WithoutPackage(string productId)
    {
        // The full package name is tried first, and the short one is used only when the full one
        // does not occur.
        var prefix = productId.Contains(PackageName + ".") ? PackageName + "." : PackageNameShort + ".";
        return productId.Contains(prefix) ? productId.Replace(prefix, "") : "";
    }

    private static string PriceIn(string text)
    {
        Require(text.Contains('_'), "not found price infomation.");
        // Taking the last underscore leaves a name free to contain others.
        var price = text[(text.LastIndexOf('_') + 1)..];
        // The invariant culture makes the dot the decimal separator whatever the device's
        // language. Both tests are needed: "abc.99" has a valid ending but is no number, and
        // "7.00" is a number with an ending that is not allowed.
        var isNumber = float.TryParse(price, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
        Require(isNumber && CheckValidPrice(price), "failed to parse price. priceStr: " + price);
        return price;
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new FormatException(fault);
        }
    }
}
