namespace Fennox.Engine.Rendering;

/// <summary>Everything that instances must have in common to be drawn in one call; tint and glow may differ.</summary>
public readonly record struct BatchKey(Mesh Mesh, MeshSection Section)
{
    public bool IsUnlit { get; init; }

    public bool IsTransparent { get; init; }

    /// <summary>A negative scale turns triangles inside out, which the drawing has to undo.</summary>
    public bool IsMirrored { get; init; }

    public Texture? Texture { get; init; }

    public Vector2 UvScale { get; init; }

    public Vector2 UvOffset { get; init; }

    public Vector2 UvScroll { get; init; }

    public override int GetHashCode() => HashCode.Combine(Mesh, Section.FirstIndex, Texture);
}
