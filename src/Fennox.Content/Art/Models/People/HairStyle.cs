/*
 * Names the haircuts; Hair draws nothing for None alone.
 */
namespace Fennox.Content.Art;

/// <summary>A haircut.</summary>
public enum HairStyle
{
    None,
    Short,
    Spiky,
    Curly,
    Ponytail,
    Bob,
    Buns,
}
