namespace BooleanExpressionParser;

/// <summary>True when the conclusion holds or the premise does not.</summary>
public sealed class ImplicationOperatorNode(Node left, Node right) : OperatorNode(left, right)
{
    public override bool Evaluate(IReadOnlyDictionary<string, bool> values) =>
        Left.Evaluate(values) || !Right!.Evaluate(values);
}
