/*
 * Checks the parser for boolean expressions, from text to result. Parse sends the text through
 * ExpressionWrapper, Tokeniser, InfixToPostfix and GrowAst in that order, and the tests read the
 * tree's root or its variable list. Broken texts are matched by part of their message, which shows
 * the stage at which they fail.
 */
using BooleanExpressionParser;

namespace Fennox.Game.Tests.Forest;

public sealed class ExpressionTests
{
    /// <param name="truthTable">The results for abc = 000, 001, 010 and so on.</param>
    [Theory]
    [InlineData("a and b or c", "01010111")]
    [InlineData("a + b . c", "00011111")]
    [InlineData("a or (b) and c", "00010101")]
    [InlineData("a => b implies c", "01011101")]
    [InlineData("not (¬a)", "00001111")]
    [InlineData("!a & {b | c]", "01110000")]
    [InlineData("a NAND b", "11111100")]
    [InlineData("a Nor b", "11000000")]
    [InlineData("a xor b", "00111100")]
    [InlineData("a xnor b", "11000011")]
    public void Operators_bind_and_evaluate(string text, string truthTable)
    {
        var root = Parse(text).Root;

        // Counts through the eight inputs with a as the highest bit. For "a => b implies c" the
        // fifth result, for 100, is 1. The seventh, for 110, is 0, and so is the first, which
        // shows grouping from the left: a => (b => c) would give 1 for 000.
        var results = Enumerable
            .Range(0, 8)
            .Select(bits =>
                root.Evaluate(
                    new Dictionary<string, bool>
                    {
                        ["a"] = (bits & 4) > 0,
                        ["b"] = (bits & 2) > 0,
                        ["c"] = (bits & 1) > 0,
                    }
                )
                    ? '1'
                    : '0'
            );

        Assert.Equal(truthTable, string.Concat(results));
    }

    /// <summary>
    /// ThrowsAny accepts any exception type, as the stages do not share one. Positions count from
    /// zero: in "a - b" the minus is at 2 and b at 4.
    /// </summary>
    [Theory]
    [InlineData("not not a", "1 parameter needed for operator $!")]
    [InlineData("a and", "2 parameters needed for operator $.")]
    [InlineData("(a and b", "OPEN_PAREN on operator stack.")]
    [InlineData("a and b)", "Stack empty")]
    [InlineData("a b", "Expression invalid - stack not empty. Stack: BooleanExpressionParser.VariableNode, ")]
    [InlineData("a - b", "wrong position) at position 2, match 'b' found at position 4")]
    [InlineData("a =", "Invalid token (no match found) at position 2")]
    [InlineData(" ; x", "Expression cannot be empty")]
    public void A_broken_expression_says_what_is_wrong(string text, string message) =>
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => Parse(text)).Message);

    /// <summary>
    /// Without a list, variables come in order of first use. After a semicolon the listed order
    /// holds, with unlisted ones put in front: A differs from a by case, so "a, b" gives A, a, b.
    /// Text after a second semicolon has no effect.
    /// </summary>
    [Theory]
    [InlineData("b or a or b", "b a")]
    [InlineData("b or a; a, b", "a b")]
    [InlineData("b or a or A; a, b; ignored", "A a b")]
    public void Variables_are_listed_once_in_the_order_asked_for(string text, string variables) =>
        Assert.Equal(variables.Split(' '), Parse(text).Variables);

    [Fact]
    public void Only_variables_that_decide_the_result_need_a_value()
    {
        // The right operand is read first. A false b settles the result without a, while a true b
        // makes the missing a necessary and the lookup throws.
        var root = Parse("a and b").Root;

        Assert.False(root.Evaluate(new Dictionary<string, bool> { ["b"] = false }));
        Assert.Throws<KeyNotFoundException>(() =>
            root.Evaluate(new Dictionary<string, bool> { ["b"] = true })
        );
    }

    private static Ast Parse(string text)
    {
        // Splits the text into the expression and the optional variable order, which are needed at
        // different steps: the first by the tokeniser, the second when the tree is grown.
        var input = new ExpressionWrapper(text);
        return Parser.GrowAst(
            Parser.InfixToPostfix(Tokeniser.Tokenise(input.Expression)),
            input.VariableOrder
        );
    }
}
