namespace BooleanExpressionParser;

/// <summary>True when the operands are equal.</summary>
public sealed class XnorOperatorNode(Node left, Node right) : OperatorNode(left, right)
{
    public override bool Evaluate(IReadOnlyDictionary<string, bool> values) =>
        Left.Evaluate(values) == Right!.Evaluate(values);
}
