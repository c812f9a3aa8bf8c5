namespace Fennox.Monetization;

/// <summary>The part of a level to which a reward belongs.</summary>
public enum RVAreaType
{
    Base = 0,
    Forest = 1,
}
