using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem;

namespace Fennox.Workers;

/// <summary>Keeps an assistant's stack capacity at that of its upgrade level.</summary>
public sealed class AssistantCapacityApplier : Component
{
    /// <summary>Its stack capacity must be an inline value.</summary>
    [Authored]
    internal Unit _unit = null!;

    [Authored]
    internal AssistantUpgradeReference _assistantUpgradeReference = null!;

    protected override void OnEnable()
    {
        _assistantUpgradeReference.ValueChanged += Apply;
        Apply(_assistantUpgradeReference.Value);
    }

    protected override void OnDisable() => _assistantUpgradeReference.ValueChanged -= Apply;

    private void Apply(AssistantStat_UpgradeData level) =>
        _unit.GetStatWithAssetReference<int, IntReference>(UnitStatType.StackCapacity)!.BaseValue.Value =
            level.Capacity;
}
