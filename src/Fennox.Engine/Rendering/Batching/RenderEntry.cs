namespace Fennox.Engine.Rendering;

/// <summary>What <see cref="RenderWorld"/> remembers of a renderer between its changes.</summary>
internal sealed class RenderEntry(Renderer renderer)
{
    public const int NoSlot = -1;

    public readonly Renderer Renderer = renderer;

    public Mesh? Shape;
    public Matrix4x4 ToWorld;
    public bool IsMirrored;
    public CullBox Box;

    /// <summary>The grid cell that lists it, or null while it waits to be placed.</summary>
    public RenderCell? Cell;

    /// <summary>Its index in its cell or in the waiting list; <see cref="NoSlot"/> while it is hidden.</summary>
    public int Slot = NoSlot;
}
