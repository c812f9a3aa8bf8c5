namespace Fennox.Engine.Rendering;

/// <summary>The renderers centred in one square of ground, with a box around them all.</summary>
internal sealed class RenderCell
{
    public readonly List<RenderEntry> Entries = [];

    /// <summary>Grows with each arrival, and starts afresh only when the cell has emptied.</summary>
    public CullBox Box;
}
