/*
 * Walks the live emitters on layers the camera sees and adds one instance to the batch list for
 * each particle that touches the view volume. An emitter's key is worked out once and shared by
 * its particles, while placement and colour are made per particle. Effects without a mesh are
 * drawn on a shared quad turned to the camera.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Particles;
using Fennox.Engine.Rendering;

namespace Fennox.Desktop.Graphics;

/// <summary>Turns the live particles in view into instances: tumbling meshes, or sprites that face the camera.</summary>
internal sealed class ParticleBatcher
{
    private readonly Mesh _quad = Mesh.Quad();
    private readonly Material _plain = new();

    public void AddTo(BatchList batches, in View view)
    {
        for (var index = 0; index < ParticleEmitter.Live.Count; index++)
        {
            var emitter = ParticleEmitter.Live[index];
            if (emitter.IsDrawnInWorld && view.Camera.VisibleLayers.Contains(emitter.SceneObject.Layer))
            {
                AddTo(batches, view, emitter);
            }
        }
    }

    private void AddTo(BatchList batches, in View view, ParticleEmitter emitter)
    {
        var effect = emitter.Effect;
        var material = effect.Material ?? _plain;
        var key = effect.Mesh is { } mesh ? KeyOf(mesh, material) : KeyOf(effect.Sprite);
        // Width stays 1 and height follows the sprite, so 64 by 32 gives 0.5. A mesh, or an effect
        // with neither mesh nor sprite, stays even.
        var proportions = new Vector3(
            1f,
            effect is { Mesh: null, Sprite.Size: var size } ? size.Y / size.X : 1f,
            1f
        );
        // Only positions go through this matrix; a local particle's size and turn do not follow
        // the emitter's.
        var toWorld = effect.IsLocal ? emitter.Transform.LocalToWorld : Matrix4x4.Identity;
        var towardsCamera = view.Camera.Transform.Rotation;

        foreach (ref readonly var particle in emitter.Particles)
        {
            var position = Vector3.Transform(particle.Position, toWorld);
            // The whole size is passed where InterfacePass passes half, which leaves slack for
            // turned particles.
            if (!view.Volume.Touches(position, new Vector3(particle.Size)))
            {
                continue;
            }

            // The right-hand turn applies first, so a sprite rolls in its own plane and is then
            // faced to the camera.
            var turn = effect.Mesh is null
                ? towardsCamera * Quaternion.FromEuler(0f, 0f, particle.Angles.Z)
                : Quaternion.FromEuler(particle.Angles);
            var placement =
                Matrix4x4.CreateScale(proportions * particle.Size) * Matrix4x4.CreateFromQuaternion(turn);
            placement.Translation = position;
            // Tint and glow come from the material even for a sprite, whose key takes nothing else
            // from it.
            batches.Add(key, new DrawInstance(placement, particle.Color * material.Tint, material.Glow));
        }
    }

    private static BatchKey KeyOf(Mesh mesh, Material material) =>
        new(mesh, new MeshSection(0, mesh.Indices.Length))
        {
            IsUnlit = material.IsUnlit,
            IsTransparent = material.IsTransparent,
            Texture = material.Texture,
            UvScale = material.TextureTiling,
        };

    /// <summary>
    /// Corners at 0.25 and 0.5 give offset 0.25 and scale 0.25. Without a sprite both are zero and
    /// the texture is null, which the device draws as white.
    /// </summary>
    private BatchKey KeyOf(Sprite? sprite) =>
        new(_quad, _quad.Sections[0])
        {
            IsUnlit = true,
            IsTransparent = true,
            Texture = sprite?.Texture,
            UvOffset = sprite?.UvTopLeft ?? default,
            UvScale = sprite?.UvBottomRight - sprite?.UvTopLeft ?? default,
        };
}
