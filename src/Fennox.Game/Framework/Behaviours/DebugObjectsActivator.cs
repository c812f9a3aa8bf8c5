using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Hides a scene's development aids when it wakes.</summary>
public sealed class DebugObjectsActivator : Component
{
    [Authored]
    internal SceneObject[] _debugObjects = [];

    protected override void OnWake()
    {
        foreach (var debugObject in _debugObjects)
        {
            debugObject.SetActive(false);
        }
    }
}
