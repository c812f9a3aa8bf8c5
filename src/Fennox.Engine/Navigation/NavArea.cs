namespace Fennox.Engine.Navigation;

/// <summary>A named rectangle of walkable ground, given by its world x and z; several may share a name or overlap.</summary>
public readonly record struct NavArea(string Name, Vector2 Center, Vector2 Size)
{
    internal Vector2 Min => Center - Size / 2;

    internal Vector2 Max => Center + Size / 2;

    internal bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;
}
