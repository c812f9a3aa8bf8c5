namespace Orvella.UI;

/// <summary>The glyphs that numbers are printed with; a value is also the glyph's index in a theme.</summary>
public enum CharacterType
{
    _0,
    _1,
    _2,
    _3,
    _4,
    _5,
    _6,
    _7,
    _8,
    _9,
    Comma,
    Period,
    Plus,
    Minus,
    None = 1000,
}
