using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>A collector of one resource, which knows who stands in it without any.</summary>
public interface ISingleResourceTypeCollector
{
    delegate void MissingResourceEventHandler(SceneObject sceneObject, bool added);

    event MissingResourceEventHandler? ObjectAddedOrRemovedWithMissingResource;

    Resource Resource { get; }

    void OnObjectEnter(SceneObject sceneObject);

    void OnObjectExit(SceneObject sceneObject);
}
