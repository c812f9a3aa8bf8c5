namespace BooleanExpressionParser;

/// <summary>True when both operands are true.</summary>
public sealed class AndOperatorNode(Node left, Node right) : OperatorNode(left, right)
{
    public override bool Evaluate(IReadOnlyDictionary<string, bool> values) =>
        Left.Evaluate(values) && Right!.Evaluate(values);
}
