namespace BooleanExpressionParser;

/// <summary>True when at least one operand is true.</summary>
public sealed class OrOperatorNode(Node left, Node right) : OperatorNode(left, right)
{
    public override bool Evaluate(IReadOnlyDictionary<string, bool> values) =>
        Left.Evaluate(values) || Right!.Evaluate(values);
}
