using Fennox.Workers;
using VelmorGames.CombatSystem.Stats;

namespace VelmorGames.CombatSystem;

/// <summary>Steers a character at its unit's move-speed stat, for as long as the unit lives.</summary>
public sealed class UnitMovementDirection : CharacterControllerDirectionBase
{
    private Unit? _unit;
    private UnitStat<float>? _moveSpeedCached;

    public override float BaseMoveSpeed =>
        (_moveSpeedCached ??= Unit.GetStat<float>(UnitStatType.MoveSpeed))?.Value ?? 0f;

    private Unit Unit => _unit ??= Require<Unit>();

    protected override void OnFrame()
    {
        if (Unit.IsAlive)
        {
            base.OnFrame();
        }
    }
}
