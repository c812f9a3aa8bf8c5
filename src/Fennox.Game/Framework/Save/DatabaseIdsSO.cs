using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Names the save databases: position 0 is the global one, position n belongs to level n.</summary>
public sealed class DatabaseIdsSO : EditorOnlySingletonDataAsset<DatabaseIdsSO>
{
    [Authored]
    internal List<string> _databaseIds = [];

    public IReadOnlyList<string> GetEveryId() => _databaseIds;
}
