namespace BooleanExpressionParser.Tokens;

/// <summary>The operator written "xor".</summary>
public sealed class XorOperatorToken() : OperatorToken(precedence: 1)
{
    public override string ToString() => "XOR";
}
