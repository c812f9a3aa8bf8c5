using Fennox.Engine.Audio;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.Core.Audio;

/// <summary>A cached clip, with how often it was played and the sources that are playing it.</summary>
public sealed class ClipInfo(string path, Sound clip)
{
    private List<SoundSource>? _chain = [];

    public string Path { get; } = path;

    public Sound? Clip { get; private set; } = clip;

    /// <summary>How many times the clip was started.</summary>
    public uint Priority { get; private set; }

    /// <summary>Whether the clip is in use.</summary>
    public bool HasValidChain
    {
        get
        {
            UpdateChain();
            return _chain is { Count: > 0 };
        }
    }

    public void Chain(SoundSource? source)
    {
        if (source.IsGone())
        {
            Log.Warning("[ClipInfo - Chain] AudioSource is null !");
            return;
        }

        if (_chain is null)
        {
            Log.Warning("[ClipInfo - Chain] Linked is null !");
            return;
        }

        UpdateChain();
        _chain.Add(source);
        Priority++;
    }

    public void UpdateChain() =>
        _chain?.RemoveAll(source => source.IsGone() || !source.IsPlaying || source.Clip != Clip);

    public void Finalized()
    {
        AssetLibrary.Unload(Path);
        Clip = null;
        Priority = 0;
        _chain = null;
    }
}
