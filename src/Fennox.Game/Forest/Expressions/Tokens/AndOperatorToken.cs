namespace BooleanExpressionParser.Tokens;

/// <summary>The operator written "and", "&amp;" or ".".</summary>
public sealed class AndOperatorToken() : OperatorToken(precedence: 2)
{
    public override string ToString() => ".";
}
