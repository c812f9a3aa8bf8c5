using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A list of templates for an <see cref="AutoInstantiator"/> to copy.</summary>
public sealed class SceneObjectCollectionSO : DataAsset
{
    public AutoSpawnObject[] Items { get; set; } = [];

    /// <param name="SpawnOnlyOnce">Only the first instantiator of the run that holds the collection copies it.</param>
    public readonly record struct AutoSpawnObject(bool Enabled, bool SpawnOnlyOnce, Template Template);
}
