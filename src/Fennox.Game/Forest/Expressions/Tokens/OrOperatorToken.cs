namespace BooleanExpressionParser.Tokens;

/// <summary>The operator written "or", "+" or "|".</summary>
public sealed class OrOperatorToken() : OperatorToken(precedence: 1)
{
    public override string ToString() => "+";
}
