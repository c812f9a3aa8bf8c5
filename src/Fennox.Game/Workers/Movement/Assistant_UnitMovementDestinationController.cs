/*
 * BaseMoveSpeed reads the upgrade level afresh, but the agent holds a computed copy, so a level
 * change while enabled must push the speed again.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>A destination mover that walks at the speed of an assistant's upgrade level.</summary>
public sealed class Assistant_UnitMovementDestinationController : CharacterControllerDestinationBase
{
    [Authored]
    internal AssistantUpgradeReference _assistantUpgradeReference = null!;

    public override float BaseMoveSpeed => _assistantUpgradeReference.Value.Speed;

    protected override void OnEnable()
    {
        // The base applies the speed, which catches up with upgrades made while nothing was
        // subscribed.
        base.OnEnable();
        _assistantUpgradeReference.ValueChanged += OnUpgraded;
    }

    protected override void OnDisable() => _assistantUpgradeReference.ValueChanged -= OnUpgraded;

    private void OnUpgraded(AssistantStat_UpgradeData level) => ApplyAgentSpeed();
}
