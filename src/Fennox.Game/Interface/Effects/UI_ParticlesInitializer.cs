/*
 * Fetches and plays playables from PlayableManager at one position without audio, as many for each
 * listed id as its count says.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Plays a silent burst of interface particles on its first frame.</summary>
public sealed class UI_ParticlesInitializer : Component
{
    [Authored]
    internal List<PlayableIdAndCount> _uiParticleIds = [];

    [Authored]
    internal Transform _playPosition = null!;

    protected override void OnStart()
    {
        foreach (var (id, count) in _uiParticleIds)
        {
            // Each pass fetches its own playable, so a count of 3 asks three times; zero or less
            // plays none.
            for (var i = 0; i < count; i++)
            {
                PlayableManager
                    .GetPlayable<PlayablePooledUIParticleWithAudio>(id)
                    ?.PlayWithoutAudio(_playPosition.Position);
            }
        }
    }

    public sealed record PlayableIdAndCount(string PlayableId, int Count);
}
