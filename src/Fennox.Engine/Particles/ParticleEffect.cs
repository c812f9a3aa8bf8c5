using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Engine.Particles;

/// <summary>The recipe of a particle effect, which any number of emitters can share.</summary>
public sealed record ParticleEffect
{
    /// <summary>What each particle is: a small tumbling mesh, or else <see cref="Sprite"/>.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>How the mesh looks; none is plain and lit.</summary>
    public Material? Material { get; init; }

    /// <summary>A picture that faces the camera.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Cuts the sprite into frames, for a graphic that plays them; the world shows the sprite whole.</summary>
    public ParticleSheet? Sheet { get; init; }

    /// <summary>The seconds that one pass of emitting takes.</summary>
    public float Duration { get; init; } = 1f;

    public bool Loops { get; init; }

    /// <summary>Particles per second, besides the bursts.</summary>
    public float Rate { get; init; }

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    public int MaxParticles { get; init; } = 200;

    /// <summary>The middle of the cone in which particles set off, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float ConeAngle { get; init; } = 180f;

    /// <summary>How far from the emitter a particle may be born.</summary>
    public float Radius { get; init; }

    /// <summary>Scales the birthplace and heading on each axis: (1, 0, 1) keeps to the ground, (1, 1, 0) to the screen.</summary>
    public Vector3 Shape { get; init; } = Vector3.One;

    /// <summary>Makes particles fly from where they are born towards the emitter.</summary>
    public bool DrawsInwards { get; init; }

    public Spread Lifetime { get; init; } = 1f;

    public Spread Speed { get; init; } = 1f;

    public Spread Size { get; init; } = 1f;

    /// <summary>Degrees per second. Particles that spin are also born at a random angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle is born in one of these colours.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The downward acceleration; below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast particles lose speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the colour, over a life from 0 to 1.</summary>
    public ColorRamp? ColorOverLife { get; init; }

    /// <summary>Keeps particles in the emitter's space, so that they move with it.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Lets the emitter's scale spread the birthplaces, but leave sizes and speeds alone.</summary>
    public bool ScalesShapeOnly { get; init; }

    public bool UsesUnscaledTime { get; init; }
}
