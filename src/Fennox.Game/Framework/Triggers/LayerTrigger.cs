/*
 * Passes physics callbacks on as events that carry the collider's scene object, once CheckLayer
 * has found that object's layer in the mask.
 */
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A light trigger that filters by layer alone.</summary>
public sealed class LayerTrigger : Component, ITrigger<SceneObject>, ITriggerListener
{
    [Authored]
    internal LayerMask _triggerLayerMask = LayerMask.Of(Layers.Default);

    public event Action<SceneObject>? OnEnter;
    public event Action<SceneObject>? OnExit;

    /// <summary>
    /// Works per collider: an object with two matching colliders raises the event for each callback
    /// it causes.
    /// </summary>
    public void OnTriggerEntered(Collider other)
    {
        if (CheckLayer(other))
        {
            OnEnter?.Invoke(other.SceneObject);
        }
    }

    public void OnTriggerLeft(Collider other)
    {
        if (CheckLayer(other))
        {
            OnExit?.Invoke(other.SceneObject);
        }
    }

    private bool CheckLayer(Collider other) => _triggerLayerMask.Contains(other.SceneObject.Layer);
}
