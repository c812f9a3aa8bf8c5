using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace StatSystem;

/// <summary>A shared value that gameplay reads and an upgrade line writes.</summary>
public abstract class StatAsset<TStatValue> : ValueAsset<TStatValue>
{
    [Authored]
    internal string _id = "";

    public string Id => _id;
}
