/*
 * Names the hats; DrawHat has a case for each except None.
 */
namespace Fennox.Content.Art;

/// <summary>Headwear.</summary>
public enum HatStyle
{
    None,
    HardHat,
    Cap,
    Beanie,
    Cowboy,
    Crown,
    Viking,
}
