using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Every sound effect that can be played by id.</summary>
public sealed class AudioClipDatabase : DataAsset
{
    [Authored]
    internal AudioClipData[] _entries = [];

    public IReadOnlyList<AudioClipData> Entries => _entries;
}
