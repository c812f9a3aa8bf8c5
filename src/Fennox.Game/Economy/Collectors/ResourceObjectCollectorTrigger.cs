using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>Passes those who enter and leave a trigger on to the collector on the same object.</summary>
public sealed class ResourceObjectCollectorTrigger : Component
{
    private ISingleResourceTypeCollector _resourceCollector = null!;

    public void ObjectSourceEntered(SceneObject source) => _resourceCollector.OnObjectEnter(source);

    public void ObjectSourceExited(SceneObject source) => _resourceCollector.OnObjectExit(source);

    protected override void OnWake() => _resourceCollector = Require<ISingleResourceTypeCollector>();
}
