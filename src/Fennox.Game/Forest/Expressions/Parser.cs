using BooleanExpressionParser.Tokens;

namespace BooleanExpressionParser;

/// <summary>Turns the tokens of an expression into a tree, by way of postfix order.</summary>
public static class Parser
{
    /// <remarks>
    /// Every operator associates to the left, so a double negation needs brackets. An operator right before a
    /// bracket applies as soon as that closes: "a or (b) and c" is "(a or b) and c".
    /// </remarks>
    /// <exception cref="FormatException">A bracket is never closed.</exception>
    /// <exception cref="InvalidOperationException">A bracket was never opened.</exception>
    public static IEnumerable<Token> InfixToPostfix(IEnumerable<Token> tokens)
    {
        var output = new Queue<Token>();
        var pending = new Stack<Token>();

        foreach (var token in tokens)
        {
            switch (token)
            {
                case OperatorToken next:
                    PushOperator(next, pending, output);
                    break;
                case OpenParenToken:
                    pending.Push(token);
                    break;
                case CloseParenToken:
                    CloseBracket(pending, output);
                    break;
                default:
                    output.Enqueue(token);
                    break;
            }
        }

        while (pending.TryPop(out var token))
        {
            output.Enqueue(
                token is OpenParenToken ? throw new FormatException("OPEN_PAREN on operator stack.") : token
            );
        }

        return output;
    }

    /// <param name="tokens">In postfix order.</param>
    /// <param name="variableOrder">Sorts the tree's variables; those that it leaves out come first.</param>
    /// <exception cref="FormatException">Operators and operands do not add up to one expression.</exception>
    public static Ast GrowAst(IEnumerable<Token> tokens, string[] variableOrder)
    {
        var nodes = new Stack<Node>();
        List<string> variables = [];

        foreach (var token in tokens)
        {
            if (token is VariableToken variable)
            {
                nodes.Push(new VariableNode(variable.Name));
                variables.Add(variable.Name);
            }
            else if (token is OperatorToken operation)
            {
                nodes.Push(
                    operation is NotOperatorToken ? Negate(operation, nodes) : Combine(operation, nodes)
                );
            }
        }

        if (nodes.Count != 1)
        {
            throw new FormatException(
                $"Expression invalid - stack not empty. Stack: {string.Join(", ", nodes)}"
            );
        }

        return new Ast(
            nodes.Pop(),
            [.. variables.Distinct().OrderBy(name => Array.IndexOf(variableOrder, name))]
        );
    }

    private static void PushOperator(OperatorToken next, Stack<Token> pending, Queue<Token> output)
    {
        while (
            pending.TryPeek(out var top)
            && top is OperatorToken earlier
            && earlier.Precedence >= next.Precedence
        )
        {
            output.Enqueue(pending.Pop());
        }

        pending.Push(next);
    }

    private static void CloseBracket(Stack<Token> pending, Queue<Token> output)
    {
        while (pending.Peek() is not OpenParenToken)
        {
            output.Enqueue(pending.Pop());
        }

        pending.Pop();
        if (pending.TryPeek(out var top) && top is OperatorToken)
        {
            output.Enqueue(pending.Pop());
        }
    }

    private static Node Negate(OperatorToken token, Stack<Node> nodes) =>
        nodes.TryPop(out var operand)
            ? new NotOperatorNode(operand)
            : throw new FormatException($"1 parameter needed for operator ${token}");

    private static Node Combine(OperatorToken token, Stack<Node> nodes)
    {
        if (nodes.Count < 2)
        {
            throw new FormatException($"2 parameters needed for operator ${token}");
        }

        var left = nodes.Pop();
        var right = nodes.Pop();
        return token switch
        {
            AndOperatorToken => new AndOperatorNode(left, right),
            NandOperatorToken => new NandOperatorNode(left, right),
            OrOperatorToken => new OrOperatorNode(left, right),
            NorOperatorToken => new NorOperatorNode(left, right),
            XorOperatorToken => new XorOperatorNode(left, right),
            XnorOperatorToken => new XnorOperatorNode(left, right),
            ImplicationOperatorToken => new ImplicationOperatorNode(left, right),
            _ => throw new FormatException($"Unknown operator ${token}"),
        };
    }
}
