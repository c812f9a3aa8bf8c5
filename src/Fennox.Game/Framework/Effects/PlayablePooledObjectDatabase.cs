using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>The one-shot effects that a level can play.</summary>
public sealed class PlayablePooledObjectDatabase : DataAsset
{
    [Authored]
    internal PlayablePooledObjectEntry[] _entries = [];

    public IReadOnlyList<PlayablePooledObjectEntry> Entries => _entries;
}
