namespace BooleanExpressionParser.Tokens;

/// <summary>The operator written "not", "!" or "¬".</summary>
public sealed class NotOperatorToken() : OperatorToken(precedence: 3)
{
    public override string ToString() => "!";
}
