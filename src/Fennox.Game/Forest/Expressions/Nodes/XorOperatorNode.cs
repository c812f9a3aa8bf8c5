/*
 * Evaluates both operands every time, since neither alone settles the result, so a missing
 * variable on either side throws.
 */
namespace BooleanExpressionParser;

/// <summary>True when the operands differ.</summary>
public sealed class XorOperatorNode(Node left, Node right) : OperatorNode(left, right)
{
    public override bool Evaluate(IReadOnlyDictionary<string, bool> values) =>
        Left.Evaluate(values) != Right!.Evaluate(values);
}
