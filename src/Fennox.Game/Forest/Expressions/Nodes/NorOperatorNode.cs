namespace BooleanExpressionParser;

/// <summary>True when both operands are false.</summary>
public sealed class NorOperatorNode(Node left, Node right) : OperatorNode(left, right)
{
    public override bool Evaluate(IReadOnlyDictionary<string, bool> values) =>
        !(Left.Evaluate(values) || Right!.Evaluate(values));
}
