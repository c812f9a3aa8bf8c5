namespace BooleanExpressionParser.Tokens;

/// <summary>The operator written "nand".</summary>
public sealed class NandOperatorToken() : OperatorToken(precedence: 2)
{
    public override string ToString() => "NAND";
}
