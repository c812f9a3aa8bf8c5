namespace Fennox.Monetization;

/// <summary>The ways to pay for a customization item.</summary>
public enum CustomizationItemPriceTypes
{
    Free = 0,
    Resource = 1,
    Ad = 2,
    Shop = 3,
}
