/*
 * While enabled, listens to one group's purchases and plays the effect named by the bought line at
 * this component's own position.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using StatSystem;

namespace Fennox.Economy;

/// <summary>Plays the effect of each line bought in a group, where it stands.</summary>
public sealed class UpgradeSystemParticlePlayerOnUpgrade : Component, ISubSystemReceiver
{
    [Authored]
    internal StatUpgradeGroup _statUpgradeGroup = null!;

    public void ReceiveSystem(ISubSystem?[] subSystems) =>
        _statUpgradeGroup = (subSystems[0] as StatUpgradeGroup)!;

    /// <summary>
    /// Subscribes to the group held at this moment, so a received group has to be set before.
    /// </summary>
    protected override void OnEnable() => _statUpgradeGroup.StatUpgraded += PlayEffect;

    protected override void OnDisable() => _statUpgradeGroup.StatUpgraded -= PlayEffect;

    private void PlayEffect(BaseStatUpgradeData line) =>
        PlayableManager.PlayAtPosition(line.PlayableId, Transform.Position);
}
