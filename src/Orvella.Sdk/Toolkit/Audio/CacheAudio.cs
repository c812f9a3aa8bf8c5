using Fennox.Engine.Audio;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.Core.Audio;

/// <summary>Clips by path; when it fills up, the least played of those not in use are dropped.</summary>
public sealed class CacheAudio(int autoClearCondition, int autoClearTargetCount)
{
    private const int SmallestCondition = 16;
    private const int SmallestTarget = 8;

    private readonly Dictionary<string, ClipInfo> _dict = [];
    private readonly int _autoClearCondition = Math.Max(autoClearCondition, SmallestCondition);
    private readonly int _autoClearTargetCount = Math.Max(autoClearTargetCount, SmallestTarget);

    internal IReadOnlyCollection<string> Paths => _dict.Keys;

    /// <summary>The engine loads a sound together with its samples, so every clip is preloaded, asked or not.</summary>
    public bool Cache(string path, bool preloadData)
    {
        if (_dict.ContainsKey(path))
        {
            return true;
        }

        if (AssetLibrary.Load<Sound>(path) is not { } clip)
        {
            Log.Warning($"[CacheAudio - OnPreloadAudio] Clip({path}) is null !");
            return false;
        }

        // Both sizes count the newcomer.
        if (_dict.Count >= _autoClearCondition - 1)
        {
            ClearAudio_BasedOnPriority(_autoClearTargetCount - 1);
        }

        _dict[path] = new ClipInfo(path, clip);
        return true;
    }

    public ClipInfo? GetClipInfo(string path, bool preloadData)
    {
        if (!Cache(path, preloadData))
        {
            Log.Warning($"[CacheAudio - GetClipInfo] Clip({path}) is null !");
            return null;
        }

        return _dict[path];
    }

    public void ClearAudio_All()
    {
        foreach (var info in _dict.Values)
        {
            info.Finalized();
        }

        _dict.Clear();
    }

    /// <summary>Clips in use stay, even if more than <paramref name="target"/> are then left.</summary>
    public void ClearAudio_BasedOnPriority(int target)
    {
        var leastPlayed = _dict
            .Values.Where(info => !info.HasValidChain)
            .OrderBy(info => info.Priority)
            .Take(_dict.Count - target)
            .ToList();
        leastPlayed.ForEach(info => _dict.Remove(info.Path));
    }
}
