using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Gives one object a trigger on each of several layers.</summary>
public sealed class MultiLayerTriggerHolder : Component
{
    [Authored]
    internal LayerMask _layerMask;

    [Authored]
    internal Template _layerTriggerTemplate = null!;

    private readonly Dictionary<int, SceneObject> _layerTriggerObjects = [];

    /// <summary>Finds a component of the holder, given the collider of one of its triggers.</summary>
    public static T? GetHolderComponent<T>(Collider collider)
        where T : class => collider.SceneObject.Parent?.Parent?.Get<T>();

    public void EnableTriggers(bool enable)
    {
        foreach (var trigger in _layerTriggerObjects.Values)
        {
            trigger.SetActive(enable);
        }
    }

    protected override void OnWake()
    {
        if (_layerMask == LayerMask.None)
        {
            return;
        }

        var parent = SceneObject.Child("LayerTriggersHolder").Transform;
        foreach (var layer in Enumerable.Range(0, Layers.Count).Where(_layerMask.Contains))
        {
            var trigger = _layerTriggerTemplate.Copy(parent);
            trigger.Layer = layer;
            _layerTriggerObjects.Add(layer, trigger);
        }
    }
}
