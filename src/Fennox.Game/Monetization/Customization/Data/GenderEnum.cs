namespace Fennox.Monetization;

/// <summary>The character's two bodies, and the mark of an item that fits either; saves hold the numbers.</summary>
public enum GenderEnum
{
    Male = 0,
    Female = 1,
    Both = 2,
}
