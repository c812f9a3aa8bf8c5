namespace BooleanExpressionParser;

/// <summary>Has the value of the variable that it names.</summary>
public sealed class VariableNode(string name) : Node
{
    public string Name { get; set; } = name;

    public override bool Evaluate(IReadOnlyDictionary<string, bool> values) => values[Name];
}
