/*
 * Joins a catalogue entry to the store's price, currency and receipt, of which only the receipt
 * can change later.
 */
using System.Globalization;

namespace Fennox.Services.Store;

/// <summary>A product as the store offers it to this user.</summary>
public sealed class StoreProduct(ProductDefinition definition, string isoCurrencyCode, decimal localizedPrice)
{
    public ProductDefinition Definition => definition;
    public string IsoCurrencyCode => isoCurrencyCode;
    public decimal LocalizedPrice => localizedPrice;
    public string LocalizedPriceText =>
        string.Create(CultureInfo.InvariantCulture, $"{localizedPrice} {isoCurrencyCode}");
    /// <summary>
    /// StoreStandIn gives the price 0 to an id without a readable one, which puts the product out
    /// of sale here.
    /// </summary>
    public bool IsAvailableToPurchase => localizedPrice > 0;

    public string Receipt { get; set; } = "";
    public bool HasReceipt => Receipt.Length > 0;
}
