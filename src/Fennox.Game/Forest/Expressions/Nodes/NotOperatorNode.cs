namespace BooleanExpressionParser;

/// <summary>True when its operand is false.</summary>
public sealed class NotOperatorNode(Node operand) : OperatorNode(operand, null)
{
    public override bool Evaluate(IReadOnlyDictionary<string, bool> values) => !Left.Evaluate(values);
}
