namespace BooleanExpressionParser.Tokens;

/// <summary>The operator written "nor".</summary>
public sealed class NorOperatorToken() : OperatorToken(precedence: 1)
{
    public override string ToString() => "NOR";
}
