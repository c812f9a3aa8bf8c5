namespace Fennox.Monetization;

/// <summary>The slots of the character's outfit, in tab order; saves hold the numbers.</summary>
public enum CustomizationItemCategories
{
    Hair = 0,
    Beard = 1,
    Hat = 2,
    Shirt = 3,
    Pants = 4,
    Shoes = 5,
}
