namespace BooleanExpressionParser.Tokens;

/// <summary>The name of a variable, in the case in which it was written.</summary>
public sealed class VariableToken(string name) : Token
{
    public string Name => name;

    public override string ToString() => name;
}
