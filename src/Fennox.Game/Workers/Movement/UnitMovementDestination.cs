/*
 * The unit's move-speed stat supplies the base speed, and its changes reach the agent while the
 * component is enabled.
 */
using Fennox.Engine.Scenes;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Workers;

/// <summary>A destination mover that walks at its unit's move-speed stat.</summary>
public sealed class UnitMovementDestination : CharacterControllerDestinationBase
{
    [Authored]
    internal Unit _unit = null!;

    private UnitStat<float>? _baseMoveSpeedStat;

    public override float BaseMoveSpeed => SpeedStat.Value;

    /// <summary>
    /// Looked up on first use and then kept, so OnDisable unsubscribes from the same stat that
    /// OnEnable subscribed to. The unit must have this stat.
    /// </summary>
    private UnitStat<float> SpeedStat => _baseMoveSpeedStat ??= _unit.GetStat<float>(UnitStatType.MoveSpeed)!;

    protected override void OnEnable()
    {
        base.OnEnable();
        SpeedStat.ValueChanged += OnSpeedChanged;
    }

    protected override void OnDisable() => SpeedStat.ValueChanged -= OnSpeedChanged;

    private void OnSpeedChanged(float speed) => ApplyAgentSpeed();
}
