namespace BooleanExpressionParser;

/// <summary>A branch or leaf of a parsed expression.</summary>
public abstract class Node
{
    /// <exception cref="KeyNotFoundException">A variable that the result depends on has no value.</exception>
    public abstract bool Evaluate(IReadOnlyDictionary<string, bool> values);
}
