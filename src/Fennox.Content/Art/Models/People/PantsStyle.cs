/*
 * Names the legwear; Pants shortens Shorts and adds boxes to Cargo.
 */
namespace Fennox.Content.Art;

/// <summary>Legwear.</summary>
public enum PantsStyle
{
    Jeans,
    Shorts,
    Cargo,
}
