/*
 * Walks the collection on wake and copies each enabled template, leaving out spawn-once items if
 * the collection was handled before.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Copies the templates of a collection into the scene when it wakes.</summary>
public sealed class AutoInstantiator : Component
{
    /// <summary>
    /// Static, so it outlasts the scene and is shared by all instantiators.
    /// </summary>
    private static readonly HashSet<SceneObjectCollectionSO> _spawnedCollections = [];

    [Authored]
    internal SceneObjectCollectionSO _autoInstantiateSceneObjects = null!;

    protected override void OnWake()
    {
        // Read before the loop and recorded after it, so that the first pass still copies every
        // enabled spawn-once item.
        var wasSpawnedBefore = _spawnedCollections.Contains(_autoInstantiateSceneObjects);
        foreach (var (enabled, spawnOnlyOnce, template) in _autoInstantiateSceneObjects.Items)
        {
            if (enabled && !(spawnOnlyOnce && wasSpawnedBefore))
            {
                Spawn(template);
            }
        }

        _spawnedCollections.Add(_autoInstantiateSceneObjects);
    }

    private static void Spawn(Template template)
    {
        var copy = template.Copy();
        Log.Info($"Instantiated {copy.Name}", copy);
        copy.Name = $"{template.Name} [Auto Spawned]";
    }
}
