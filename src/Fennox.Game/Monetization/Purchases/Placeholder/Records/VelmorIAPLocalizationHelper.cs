/*
 * The symbol is put directly before the price, without a space or rounding, so USD and 4.99 give
 * $4.99 where the culture writes a decimal point.
 */
namespace Fennox.Monetization;

/// <summary>Writes prices with their currency's symbol.</summary>
public static class VelmorIAPLocalizationHelper
{
    /// <summary>
    /// An unlisted code serves as its own symbol: CHF stays CHF.
    /// </summary>
    public static string GetCurrencySymbol(string isoCurrencyCode) =>
        isoCurrencyCode switch
        {
            "EUR" => "€",
            "USD" => "$",
            "GBP" => "£",
            "CNY" or "JPY" => "¥",
            _ => isoCurrencyCode,
        };

    public static string GetLocalizedPriceText(MockProduct product) =>
        $"{GetCurrencySymbol(product.metadata.isoCurrencyCode)}{product.metadata.localizedPrice}";
}
