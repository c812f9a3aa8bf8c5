namespace Fennox.Monetization;

/// <summary>A product's price in the player's currency.</summary>
public sealed class ProductMetaData
{
    public string isoCurrencyCode = "";
    public decimal localizedPrice;
}
