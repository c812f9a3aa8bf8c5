using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Shows the one object of a list that a setting picks by index, and hides the others.</summary>
public sealed class SceneObjectListActivationApplier : SettingApplierBase
{
    [Authored]
    internal List<SceneObject> _sceneObjectList = [];

    protected override void SettingUpdated(string value)
    {
        var chosen = value.ToInt();
        for (var i = 0; i < _sceneObjectList.Count; i++)
        {
            _sceneObjectList[i].SetActive(i == chosen);
        }
    }
}
