namespace BooleanExpressionParser.Tokens;

/// <summary>An opening bracket of any kind.</summary>
public sealed class OpenParenToken : Token
{
    public override string ToString() => "(";
}
