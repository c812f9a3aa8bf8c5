namespace Fennox.Monetization;

/// <summary>The exchangeable parts of the tractor, in tab order; saves hold the numbers.</summary>
public enum CustomizationItemCategoriesTractor
{
    Frame = 0,
    Wheel = 1,
    Flag = 2,
    Grinder = 3,
    Vacuum = 4,
    Drill = 5,
}
