using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>Shows, of several descriptions inside a row, the one that belongs to the row's line.</summary>
public sealed class UI_UpgradeDescriptionModifier : Component
{
    [Authored]
    internal string[] _upgradeId = [];

    /// <summary>One for each id, in the same order.</summary>
    [Authored]
    internal SceneObject[] _upgradeDescriptions = [];

    protected override void OnStart()
    {
        var shownId = GetInParent<UI_StatUpgradeItem>()?.UpgradeAgent.Id;
        foreach (var (id, description) in _upgradeId.Zip(_upgradeDescriptions))
        {
            description.SetActive(id == shownId);
        }
    }
}
