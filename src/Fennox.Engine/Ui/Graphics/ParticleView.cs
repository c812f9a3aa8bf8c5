/*
 * Draws one quad for each particle of an emitter, which it stops from drawing in the world.
 * Particles move without changing any property here, so OnLateFrame marks the mesh stale while
 * there are some. BuildMesh reads them when the mesh is next refreshed.
 */
using Fennox.Engine.Particles;
using Fennox.Engine.Rendering;

namespace Fennox.Engine.Ui;

/// <summary>Shows an emitter's sprites in the interface instead of in the world.</summary>
/// <remarks>Make the effect local, so that its sizes and speeds are canvas units, and flat, with a shape of (1, 1, 0).</remarks>
public sealed class ParticleView : Graphic
{
    private bool _hadParticles;

    public ParticleView(ParticleEmitter emitter)
    {
        Emitter = emitter;
        emitter.IsDrawnInWorld = false;
        BlocksPointer = false;
    }

    public ParticleEmitter Emitter { get; }

    public override Texture? MainTexture => Emitter.Effect.Sprite?.Texture;

    protected override void OnLateFrame()
    {
        var hasParticles = Emitter.IsPlaying || !Emitter.Particles.IsEmpty;
        // One more rebuild after the last particle has gone empties the mesh, which would
        // otherwise keep its final quads.
        if (hasParticles || _hadParticles)
        {
            InvalidateMesh();
        }

        _hadParticles = hasParticles;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        var sprite = Emitter.Effect.Sprite;
        var topLeft = sprite?.UvTopLeft ?? Vector2.Zero;
        var bottomRight = sprite?.UvBottomRight ?? Vector2.One;
        // A particle's size is its width; a sprite 64 wide and 32 high gives 0.5, so half that
        // height.
        var tallness = sprite is null ? 1f : sprite.Size.Y / sprite.Size.X;
        var toWorld = Emitter.ParticlesToWorld;

        foreach (ref readonly var particle in Emitter.Particles)
        {
            // Goes through the world into this object's space, then drops the depth to stay flat.
            var centre = Transform.InverseTransformPoint(Vector3.Transform(particle.Position, toWorld)) with
            {
                Z = 0f,
            };
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angles.Z));
            // Half the width and half the height, turned anticlockwise: at 90 degrees, right
            // points up and up points left.
            var right = new Vector3(cos, sin, 0f) * (particle.Size / 2f);
            var up = new Vector3(-sin, cos, 0f) * (particle.Size * tallness / 2f);
            var color = particle.Color * Color;

            mesh.AddQuad(
                new UiVertex(centre - right + up, topLeft, color),
                new UiVertex(centre + right + up, new Vector2(bottomRight.X, topLeft.Y), color),
                new UiVertex(centre + right - up, bottomRight, color),
                new UiVertex(centre - right - up, new Vector2(topLeft.X, bottomRight.Y), color)
            );
        }
    }
}
