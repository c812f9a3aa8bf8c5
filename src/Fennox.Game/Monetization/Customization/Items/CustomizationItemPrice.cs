using Fennox.Economy;

namespace Fennox.Monetization;

/// <summary>What an item or a colour costs; the default is free.</summary>
/// <param name="ItemPriceType">Decides which of the other values count.</param>
/// <param name="Resource">What a resource price is paid in.</param>
/// <param name="Price">How much of the resource it takes.</param>
/// <param name="AdCount">How many videos an ad price takes.</param>
public readonly record struct CustomizationItemPrice(
    CustomizationItemPriceTypes ItemPriceType,
    Resource? Resource = null,
    int Price = 0,
    int AdCount = 0
)
{
    public bool IsFree => ItemPriceType == CustomizationItemPriceTypes.Free;

    public bool CanAfford => Resource?.Amount >= Price;
}
