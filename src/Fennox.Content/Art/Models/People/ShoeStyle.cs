/*
 * Names the shoes, which Shoe gives different shafts and soles.
 */
namespace Fennox.Content.Art;

/// <summary>Footwear.</summary>
public enum ShoeStyle
{
    Boots,
    Sneakers,
    Wellies,
}
