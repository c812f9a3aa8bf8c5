/*
 * Files each play under its key and stops plays by key or all together. Ended plays are removed
 * from all groups when a play joins a key already known.
 */
namespace Orvella.Core.Audio;

/// <summary>The running plays, grouped by their callers' keys so that a group can be stopped at once.</summary>
public sealed class AudioPlayList
{
    private static readonly object DefaultKey = typeof(AudioManager);

    private readonly Dictionary<object, List<AudioPlayInfo>> _dict = [];

    public void AddPlayDict(object? key, AudioPlayInfo record)
    {
        key ??= DefaultKey;
        if (!_dict.TryGetValue(key, out var records))
        {
            _dict[key] = [record];
            return;
        }

        records.Add(record);
        UpdatePlayDict();
    }

    /// <summary>Forgets the plays that have ended.</summary>
    public void UpdatePlayDict()
    {
        foreach (var records in _dict.Values)
        {
            // Changes only the lists, not the dictionary, so the enumeration stays valid.
            records.RemoveAll(static record => !record.IsPlaying);
        }
    }

    public void StopAudio_All()
    {
        foreach (var records in _dict.Values)
        {
            Stop(records);
        }
    }

    /// <summary>
    /// A null key stops nothing, although AddPlayDict files such plays under DefaultKey;
    /// StopAudio_All reaches those.
    /// </summary>
    public void StopAudio_TargetKey(object? key)
    {
        if (key is not null && _dict.TryGetValue(key, out var records))
        {
            Stop(records);
        }
    }

    private static void Stop(List<AudioPlayInfo> records)
    {
        records.ForEach(static record => record.Stop());
        // The emptied list stays under its key for the next play.
        records.Clear();
    }
}
