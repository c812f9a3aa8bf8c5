using Fennox.Engine.Maths;

namespace Fennox.Engine.Particles;

/// <summary>One live particle, in the world or in its emitter's space as its effect says.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Euler angles in degrees; a sprite uses only z.</summary>
    public Vector3 Angles;

    /// <summary>The present scale of the mesh, or width of the sprite.</summary>
    public float Size;
    public Color Color;
    public float Age;
    public float Lifetime;

    internal Vector3 Spin;
    internal float StartSize;
    internal Color StartColor;

    public readonly float LifeFraction => Age / Lifetime;
}
