namespace Orvella.UI;

/// <summary>The sign that may stand before a number.</summary>
public enum PrefixType
{
    None,
    Plus,
    Minus,
}
