/*
 * On waking, copies the row template once for each agent of the upgrade group, under one parent,
 * and binds every copy straight away; Setup removes no earlier rows, so a second call adds another
 * set.
 */
using Fennox.Engine.Scenes;
using StatSystem;

namespace Fennox.Economy;

/// <summary>Fills the profile with a row for each permanent upgrade.</summary>
public sealed class PlayerProfile_UpgradeSpawner : Component
{
    [Authored]
    internal StatUpgradeGroup _upgrade = null!;

    [Authored]
    internal Template<PlayerProfile_UpgradeButton> _upgradeButtonTemplate = null!;

    [Authored]
    internal Transform _upgradeButtonsParent = null!;

    public void Setup()
    {
        foreach (var agent in _upgrade.GetUpgradeAgents())
        {
            _upgradeButtonTemplate.Copy(_upgradeButtonsParent).Initialize(agent);
        }
    }

    protected override void OnWake() => Setup();
}
