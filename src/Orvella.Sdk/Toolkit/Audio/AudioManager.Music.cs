/*
 * Plays music on one source, either a single track or a list in turn. PlayBGM ends any running
 * list and starts its track through TryPlayMusic, while PlayBGMList leaves a routine, PlayInTurn,
 * to start each track and wait for its end. The routine's handle is kept so that a later request
 * can end it; otherwise the old list would start its next track over the new music.
 */
using System.Collections;
using Fennox.Engine.Audio;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Orvella.Toolkit;

namespace Orvella.Core.Audio;

public sealed partial class AudioManager
{
    private Routine? _coroutinePlayBGMList;

    public static bool IsPlayingBGM => Instance._bgm.IsAlive() && Instance._bgm.IsPlaying;

    /// <inheritdoc cref="PlayBGM(Sound?, float, float, bool, float, bool)"/>
    public static AudioPlayInfo PlayBGM(
        string resourcePath,
        float volume = 1f,
        float pitch = 1f,
        bool loop = true,
        float delay = 0f,
        bool force = false
    )
    {
        // Comes before the lookup, so the old music stops even when the path leads to no clip.
        StopBGMList();
        return FindClip(resourcePath) is { } info
            ? CountUse(info, PlayBGM(info.Clip, volume, pitch, loop, delay, force))
            : default;
    }

    /// <summary>Stops whatever music plays first, so even the same track starts over, forced or not.</summary>
    public static AudioPlayInfo PlayBGM(
        Sound? clip,
        float volume = 1f,
        float pitch = 1f,
        bool loop = true,
        float delay = 0f,
        bool force = false
    )
    {
        StopBGMList();
        return Instance.TryPlayMusic(clip, volume, pitch, loop, delay)
            ? Instance.Register(null, Instance._bgm, delay)
            : default;
    }

    /// <summary>Plays those of the tracks that load, in turn. The record describes the first alone.</summary>
    public static AudioPlayInfo PlayBGMList(
        IEnumerable<string?> paths,
        float volume = 1f,
        float pitch = 1f,
        bool loop = true
    )
    {
        var manager = Instance;
        // The tracks are all loaded here, before the routine starts, so no loading falls between
        // two tracks.
        manager.SwapCoroutine(
            ref manager._coroutinePlayBGMList,
            manager.PlayInTurn(LoadTracks(paths), volume, pitch, loop)
        );
        return manager.Register(null, manager._bgm, delay: 0f);
    }

    /// <summary>Stops the music, be it a list or a single track.</summary>
    public static void StopBGMList()
    {
        // The routine must end before the source stops: PlayInTurn takes a silent source for a
        // finished track and would start the next one.
        Instance.ReleaseCoroutine(ref Instance._coroutinePlayBGMList);
        Instance._bgm.Stop();
    }

    /// <summary>
    /// Null and empty paths are skipped without a lookup, and paths that find no clip drop out:
    /// "a", null, "b" gives at most two tracks.
    /// </summary>
    private static List<Sound> LoadTracks(IEnumerable<string?> paths) =>
        [.. paths.Select(path => string.IsNullOrEmpty(path) ? null : FindClip(path)?.Clip).OfType<Sound>()];

    private IEnumerator PlayInTurn(List<Sound> tracks, float volume, float pitch, bool loop)
    {
        // The list plays once even without loop. The count test at the end stops an empty looping
        // list, which would otherwise spin without ever yielding.
        do
        {
            foreach (var track in tracks)
            {
                // Tracks start with loop off, whatever the caller chose, because a looping source
                // would not fall silent and the next track would not come.
                if (!TryPlayMusic(track, volume, pitch, loop: false, delay: 0f))
                {
                    yield break;
                }

                while (_bgm.IsPlaying)
                {
                    yield return null;
                }

                // Gives up a frame after each track, so a looping list whose tracks end at once
                // cannot hang the game in a single step.
                yield return null;
            }
        } while (loop && tracks.Count > 0);
    }

    /// <summary>
    /// On a null clip or a destroyed source it returns false and changes nothing. It does not
    /// register the play; that is left to the callers.
    /// </summary>
    private bool TryPlayMusic(Sound? clip, float volume, float pitch, bool loop, float delay)
    {
        if (clip is null || _bgm.IsGone())
        {
            return false;
        }

        (_bgm.Clip, _bgm.Volume, _bgm.Pitch, _bgm.Loops) = (clip, volume, pitch, loop);
        _bgm.Play(delay);
        return true;
    }
}
