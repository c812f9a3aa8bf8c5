namespace BooleanExpressionParser.Tokens;

/// <summary>An operator; of two, the one of higher precedence binds first.</summary>
public abstract class OperatorToken(int precedence) : Token
{
    public int Precedence { get; set; } = precedence;
}
