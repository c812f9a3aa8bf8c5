namespace BooleanExpressionParser;

/// <summary>An operator and its operands, in the order in which they are evaluated.</summary>
public abstract class OperatorNode(Node left, Node? right) : Node
{
    /// <summary>The operand written after the operator.</summary>
    public Node Left { get; set; } = left;

    /// <summary>The operand written before the operator; a negation has none.</summary>
    public Node? Right { get; set; } = right;
}
