namespace Fennox.Content.Art;

/// <summary>The tools that the tractor can carry.</summary>
public enum ToolKind
{
    Saw,
    Vacuum,
    Drill,
}
