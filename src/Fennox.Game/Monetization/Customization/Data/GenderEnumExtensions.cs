/*
 * Compares a gender with one exact value, so an item marked Both answers false to IsMale and
 * IsFemale alike.
 */
namespace Fennox.Monetization;

/// <summary>Reads a gender as a question.</summary>
public static class GenderEnumExtensions
{
    public static bool IsMale(this GenderEnum gender) => gender == GenderEnum.Male;

    public static bool IsFemale(this GenderEnum gender) => gender == GenderEnum.Female;

    public static bool IsBoth(this GenderEnum gender) => gender == GenderEnum.Both;
}
