using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Presses every converter upgrade at once.</summary>
public sealed class ConverterUpgrader : Component
{
    /// <summary>The parent of the upgrade rows.</summary>
    [Authored]
    internal Transform _upgraderParent = null!;

    public void UpgradeConverter()
    {
        foreach (var row in _upgraderParent.Children.ToArray())
        {
            row.SceneObject.Require<UI_StatUpgradeItem>().Upgrade();
        }
    }
}
