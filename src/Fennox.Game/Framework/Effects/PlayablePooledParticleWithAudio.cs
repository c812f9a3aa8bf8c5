using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A burst of particles with a sound from the same place.</summary>
public sealed class PlayablePooledParticleWithAudio : PlayablePooledParticleSystem
{
    [Authored]
    internal string _playableAudioId = null!;

    public override void Play()
    {
        base.Play();
        AudioManager.PlayAtPosition(_playableAudioId, Transform.Position);
    }
}
