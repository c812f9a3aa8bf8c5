namespace BooleanExpressionParser;

/// <summary>Splits an input such as "b or a; a, b" into the expression and the order of its variables.</summary>
public sealed class ExpressionWrapper
{
    public ExpressionWrapper(string input)
    {
        var parts = input.Split(';', StringSplitOptions.TrimEntries);
        if (parts[0].Length == 0)
        {
            throw new ArgumentException("Expression cannot be empty", nameof(input));
        }

        Expression = parts[0];
        VariableOrder = parts is [_, { Length: > 0 } order, ..]
            ? order.Split(',', StringSplitOptions.TrimEntries)
            : [];
    }

    public string Expression { get; }

    public string[] VariableOrder { get; }
}
