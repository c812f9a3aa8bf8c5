/*
 * Names the tops that DrawShirt adds over one common body.
 */
namespace Fennox.Content.Art;

/// <summary>A top.</summary>
public enum ShirtStyle
{
    Tee,
    Plaid,
    Overalls,
    SafetyVest,
    Suit,
}
