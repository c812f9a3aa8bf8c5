/*
 * Starts its emitter on Play and leaves the return to the inherited lifetime countdown.
 */
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A burst of particles.</summary>
public class PlayablePooledParticleSystem : PlayablePooledObject
{
    [Authored]
    internal ParticleEmitter particles = null!;

    public override void Play() => particles.Play();
}
