/*
 * Looks up a product's price and currency, and works out a higher price to show beside a discount.
 * The public methods go through FindPriced, which logs why a product is missing, and then return
 * their own fallback. GetProductPriceWithFakeDiscount hands the real price to CalcFakePrice, which
 * scales it up, rounds it down and adds the ending that PrettyInfoOf picks.
 */
using Fennox.Services.Store;

namespace Orvella.Purchases;

public sealed partial class IapManager
{
    private static readonly FakePricePrettyInfo FPPI_F00 = new(UseDecimals: false, "00");
    private static readonly FakePricePrettyInfo FPPI_T90 = new(UseDecimals: true, "90");
    private static readonly FakePricePrettyInfo FPPI_T98 = new(UseDecimals: true, "98");
    private static readonly FakePricePrettyInfo FPPI_T99 = new(UseDecimals: true, "99");

    public static string? GetProductPrice(string productId) =>
        FindPriced(productId) is { } product ? $"{product.IsoCurrencyCode} {product.LocalizedPrice}" : null;

    /// <summary>
    /// Zero also stands for a product that was not found, so it does not prove that one is free.
    /// </summary>
    public static decimal GetProductPriceDecimal(string productId) =>
        FindPriced(productId)?.LocalizedPrice ?? 0;

    public static string GetProductCurrencyCode(string productId) =>
        FindPriced(productId)?.IsoCurrencyCode ?? "";

    public static string? GetProductPriceWithFakeDiscount(string productId, float discountPercent)
    {
        if (FindPriced(productId) is not { } product)
        {
            return null;
        }

        var fakePrice = CalcFakePrice(product.IsoCurrencyCode, product.LocalizedPrice, discountPercent);
        _logPrinter.Log(
            nameof(GetProductPriceWithFakeDiscount),
            $"price: {product.LocalizedPriceText},  result: {fakePrice}"
        );
        return fakePrice;
    }

    /// <summary>The price before a supposed discount, rounded so that it looks like one of that currency.</summary>
    internal static string CalcFakePrice(string isoCode, decimal localizedPrice, float discountPercent)
    {
        // The real price counts as what is left after the discount, so it is divided by that
        // share, and the cast cuts off the fraction. discountPercent has to stay below 100, where
        // the divisor becomes zero. USD 4.99 at 50 percent gives 9.98, cut to 9, and ends as USD
        // 9.99.
        var whole = (long)(localizedPrice / (decimal)(1 - discountPercent * 0.01));
        var step = whole switch
        {
            < 100 => 1,
            < 1000 => 10,
            _ => 100,
        };

        var style = PrettyInfoOf(isoCode);
        var decimals = style.UseDecimals ? "." + style.ValueOfDecimalPlaces : "";
        // Integer division rounds down to a multiple of step: KRW 5900 at 40 percent gives 9833,
        // the step is 100, and the result is KRW 9800.
        return $"{isoCode} {whole / step * step}{decimals}";
    }

    /// <summary>
    /// A currency not named here is shown without decimals. The match is exact, so codes have to be
    /// in upper case.
    /// </summary>
    private static FakePricePrettyInfo PrettyInfoOf(string isoCode) =>
        isoCode switch
        {
            "USD" or "EUR" or "ZAR" or "NZD" or "RON" or "BGN" or "SAR" or "AED" => FPPI_T99,
            "GBP" or "AUD" or "EGP" or "QAR" or "CAD" or "TRY" or "PLN" => FPPI_T99,
            "MYR" or "BRL" or "ILS" or "PEN" => FPPI_T90,
            "SGD" => FPPI_T98,
            _ => FPPI_F00,
        };

    private static StoreProduct? FindPriced(string productId)
    {
        if (Find(productId) is { } product)
        {
            return product;
        }

        // The method returns null in each case; this only tells the log whether the store is not
        // ready or the product is missing.
        var reason = m_StoreController switch
        {
            null => "store controller is null.",
            { Products: null } => "products pool is null.",
            _ => "not found product.",
        };
        _logPrinter.GetFuncPrinter(nameof(FindPriced)).Stop($"{reason} productId: {productId}");
        return null;
    }

    private sealed record FakePricePrettyInfo(bool UseDecimals, string ValueOfDecimalPlaces);
}
