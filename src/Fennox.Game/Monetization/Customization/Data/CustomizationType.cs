namespace Fennox.Monetization;

/// <summary>The things that can be customized; saves hold the numbers.</summary>
public enum CustomizationType
{
    Player = 0,
    Tractor = 1,
}
