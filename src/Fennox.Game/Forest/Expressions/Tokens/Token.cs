namespace BooleanExpressionParser.Tokens;

/// <summary>The smallest meaningful piece of an expression.</summary>
public abstract class Token
{
    public abstract override string ToString();
}
