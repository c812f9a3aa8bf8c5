namespace BooleanExpressionParser.Tokens;

/// <summary>The operator written "implies" or "=&gt;".</summary>
public sealed class ImplicationOperatorToken() : OperatorToken(precedence: 0)
{
    public override string ToString() => "=>";
}
