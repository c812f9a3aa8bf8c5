/*
 * Lists the beards that DrawBeard tells apart; None draws nothing.
 */
namespace Fennox.Content.Art;

/// <summary>Facial hair.</summary>
public enum BeardStyle
{
    None,
    Moustache,
    Goatee,
    Full,
}
