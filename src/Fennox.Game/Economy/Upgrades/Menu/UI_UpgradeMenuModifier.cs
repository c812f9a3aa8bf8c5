using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>Shows only one of its children whenever it is enabled.</summary>
public sealed class UI_UpgradeMenuModifier : Component
{
    [Authored]
    internal int _childToActivate = 2;

    protected override void OnEnable()
    {
        foreach (var child in Transform.Children)
        {
            child.SceneObject.SetActive(false);
        }

        Transform.Children[_childToActivate].SceneObject.SetActive(true);
    }
}
