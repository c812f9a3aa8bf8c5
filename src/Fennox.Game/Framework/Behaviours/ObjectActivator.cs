using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Shows or hides a list of objects on request, at once or after a delay.</summary>
public sealed class ObjectActivator : Component
{
    [Authored]
    internal float _delay;

    [Authored]
    internal SceneObject[] _objects = [];

    public void ActivateObjects() => SetObjectsActive(true);

    public void DeactivateObjects() => SetObjectsActive(false);

    public void ActivateDelayed() => this.InvokeDelayed(ActivateObjects, _delay);

    public void DeactivateDelayed() => this.InvokeDelayed(DeactivateObjects, _delay);

    public void SetObjectsActive(bool active)
    {
        foreach (var sceneObject in _objects)
        {
            sceneObject.SetActive(active);
        }
    }
}
