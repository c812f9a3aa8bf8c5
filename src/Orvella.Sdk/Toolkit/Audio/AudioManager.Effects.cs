/*
 * Plays sound effects on a fixed pool of sources, taking the free ones in turn. The overloads that
 * take a path get their clip from the cache and count its use, and every overload ends in the one
 * with a key and a Sound. That one sets up a source, starts it and registers the play.
 */
using Fennox.Engine.Audio;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.Core.Audio;

public sealed partial class AudioManager
{
    /// <summary>
    /// Starts at -1 so that the first search begins at index 0.
    /// </summary>
    private int _lastPlayedIndex = -1;

    public static AudioPlayInfo PlaySFX(
        string resourcePath,
        float volume = 1f,
        float pitch = 1f,
        bool loop = false,
        float delay = 0f,
        PlayOption3D option3D = default
    ) => PlaySFX(key: null, resourcePath, volume, pitch, loop, delay, option3D);

    public static AudioPlayInfo PlaySFX(
        Sound? clip,
        float volume = 1f,
        float pitch = 1f,
        bool loop = false,
        float delay = 0f,
        PlayOption3D option3D = default
    ) => PlaySFX(key: null, clip, volume, pitch, loop, delay, option3D);

    /// <summary>
    /// Counts the use only after the play, so a sound dropped for want of a source does not raise
    /// the clip's priority in the cache.
    /// </summary>
    public static AudioPlayInfo PlaySFX(
        object? key,
        string resourcePath,
        float volume = 1f,
        float pitch = 1f,
        bool loop = false,
        float delay = 0f,
        PlayOption3D option3D = default
    ) =>
        FindClip(resourcePath) is { } info
            ? CountUse(info, PlaySFX(key, info.Clip, volume, pitch, loop, delay, option3D))
            : default;

    /// <summary>Plays on the next free source; with none free, it is the new sound that is dropped.</summary>
    public static AudioPlayInfo PlaySFX(
        object? key,
        Sound? clip,
        float volume = 1f,
        float pitch = 1f,
        bool loop = false,
        float delay = 0f,
        PlayOption3D option3D = default
    )
    {
        var manager = Instance;
        // The clip is tested first, so a null clip neither moves the search index nor logs a
        // shortage of sources.
        if (clip is null || manager.GetSource() is not { } source)
        {
            return default;
        }

        (source.Clip, source.Volume, source.Pitch, source.Loops) = (clip, volume, pitch, loop);
        // An option left out equals Empty and would set both distances to 0; the default one gives
        // 1 and 500.
        var option = option3D == PlayOption3D.Empty ? PlayOption3D.GenerateDefaultOption() : option3D;
        option.ApplyOption(source);
        source.Play(delay);
        // The record copies clip and loop flag from the source, so both must be set by now.
        return manager.Register(key, source, delay);
    }

    /// <summary>
    /// Reads the field and not Instance, so it does not create a player just to set the mixer.
    /// </summary>
    public static void SetSfxMixer(MixerGroup? group)
    {
        if (_instance.IsGone())
        {
            Log.Warning("[AudioManager - SetSfxMixer] _instance is null !");
            return;
        }

        _instance._sfxPool.ForEach(source => source.Group = group);
    }

    /// <summary>
    /// Starts after the source used last and tries that one at the end: with 4 sources and last
    /// index 2, the order is 3, 0, 1, 2. An empty pool skips the loop, so the modulo never divides
    /// by zero.
    /// </summary>
    private SoundSource? GetSource()
    {
        for (var step = 1; step <= _sfxPool.Count; step++)
        {
            var index = (_lastPlayedIndex + step) % _sfxPool.Count;
            if (_sfxPool[index].IsAlive() && !_sfxPool[index].IsPlaying)
            {
                _lastPlayedIndex = index;
                return _sfxPool[index];
            }
        }

        Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
        return null;
    }
}
