namespace Orvella.UI;

/// <summary>The mark that may stand between a number's digits.</summary>
public enum PunctuationMark
{
    None,
    Comma,
    Period,
}
