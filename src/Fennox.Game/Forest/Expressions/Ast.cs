namespace BooleanExpressionParser;

/// <summary>A parsed expression and the names of its variables.</summary>
public sealed class Ast(Node root, List<string> variables)
{
    public Node Root => root;

    public List<string> Variables => variables;
}
