/*
 * Restarts an interface emitter on each play, with a sound through Play or silently at a given
 * position through PlayWithoutAudio.
 */
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A burst of particles in the interface, with a flat sound.</summary>
public sealed class PlayablePooledUIParticleWithAudio : PlayablePooledObject
{
    [Authored]
    internal ParticleEmitter _uiParticleSystem = null!;

    [Authored]
    internal string _playableAudioId = null!;

    public override void Play()
    {
        RestartEmission();
        AudioManager.Play(_playableAudioId);
    }

    public void PlayWithoutAudio(Vector3 position)
    {
        Transform.Position = position;
        RestartEmission();
    }

    private void RestartEmission()
    {
        // Stopping first makes Play begin from a stopped emitter even if an earlier burst is still
        // running.
        _uiParticleSystem.Stop();
        _uiParticleSystem.Play();
    }
}
