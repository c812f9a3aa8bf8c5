namespace BooleanExpressionParser.Tokens;

/// <summary>A closing bracket of any kind.</summary>
public sealed class CloseParenToken : Token
{
    public override string ToString() => ")";
}
