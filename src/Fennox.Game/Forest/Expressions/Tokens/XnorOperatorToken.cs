namespace BooleanExpressionParser.Tokens;

/// <summary>The operator written "xnor".</summary>
public sealed class XnorOperatorToken() : OperatorToken(precedence: 1)
{
    public override string ToString() => "XNOR";
}
