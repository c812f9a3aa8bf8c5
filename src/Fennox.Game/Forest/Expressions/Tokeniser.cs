/*
 * Reads the input from left to right, one regex match per token, and turns each match into a token
 * object. The tokens are produced lazily, so a format error surfaces during enumeration and not at
 * the call. Empty input yields no tokens.
 */
using System.Text.RegularExpressions;
using BooleanExpressionParser.Tokens;

namespace BooleanExpressionParser;

/// <summary>Cuts an expression into brackets, operators and variable names.</summary>
public static class Tokeniser
{
    /// <summary>
    /// Group 1 is the token itself; the blanks after it are matched outside the group. Blanks
    /// before the first token are not covered and are rejected.
    /// </summary>
    private static readonly Regex TokenPattern = new(@"([([{]|[)\]}]|[\w]+|[.&+!¬|]|=>)\s*");

    /// <exception cref="FormatException">The reader has reached a character that belongs to no token.</exception>
    public static IEnumerable<Token> Tokenise(string input)
    {
        var position = 0;
        while (position < input.Length)
        {
            var match = TokenPattern.Match(input, position);
            if (!match.Success)
            {
                throw new FormatException($"Invalid token (no match found) at position {position}");
            }

            // Match searches ahead, so it can skip characters: in "a # b" the search from position
            // 2 finds "b" at 4, which is refused here.
            if (match.Index != position)
            {
                throw new FormatException(
                    $"Invalid token (match found at wrong position) at position {position}, "
                        + $"match '{match.Value}' found at position {match.Index}"
                );
            }

            // Steps over the trailing blanks too: in "a => b" the position goes from 0 to 2, then
            // 5.
            position += match.Length;
            yield return Classify(match.Groups[1].Value);
        }
    }

    /// <summary>
    /// Operator words count in any case, but a variable keeps its own spelling. A word is matched
    /// whole, so "order" is a variable and not "or".
    /// </summary>
    private static Token Classify(string text) =>
        text.ToLowerInvariant() switch
        {
            "(" or "[" or "{" => new OpenParenToken(),
            ")" or "]" or "}" => new CloseParenToken(),
            "and" or "&" or "." => new AndOperatorToken(),
            "nand" => new NandOperatorToken(),
            "or" or "+" or "|" => new OrOperatorToken(),
            "nor" => new NorOperatorToken(),
            "xor" => new XorOperatorToken(),
            "xnor" => new XnorOperatorToken(),
            "not" or "!" or "¬" => new NotOperatorToken(),
            "implies" or "=>" => new ImplicationOperatorToken(),
            _ => new VariableToken(text),
        };
}
