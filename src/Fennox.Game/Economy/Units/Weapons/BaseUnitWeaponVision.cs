/*
 * Splits an attack into a search and a hit. Each physics step stores the nearest damageable unit
 * within the attack range and passes it to the manager. Enable hands the manager a handler, and
 * when the manager invokes it, the stored target only decides whether to strike at all. The
 * victims come from a second query with the spread radius around the same centre.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem.Stats;

namespace VelmorGames.CombatSystem;

/// <summary>Looks for the nearest damageable unit in range, and hits all that touch the tool's centre.</summary>
public abstract class BaseUnitWeaponVision : IUnitWeaponVision
{
    [Authored]
    internal LayerMask _attackLayer;

    [Authored]
    internal UnitStatType _statType = UnitStatType.AttackDamage;

    [Authored]
    internal FloatReference _attackDamageMultiplier = 1f;

    [Authored]
    internal float _attackRange = 5f;

    [Authored]
    internal float _attackSpreadRadius = 0.2f;

    protected bool _enabled;
    protected UnitWeaponVisionManager _manager = null!;

    private readonly List<UnitHealth> _victims = [];
    private UnitHealth? _nearestEnemyUnit;
    private UnitStat<int>? _attackDamageCached;

    public Unit Unit => _manager.Unit;
    public Transform Transform => Unit.Transform;
    /// <summary>
    /// The stat is looked up until it is found and then kept; a unit without it deals 0.
    /// </summary>
    public int AttackDamage => (_attackDamageCached ??= Unit.GetStat<int>(_statType))?.Value ?? 0;
    /// <summary>
    /// MathF.Round takes halves to the even number: a multiplier of 0.5 turns 5 into 2 and 7 into
    /// 4.
    /// </summary>
    public int Damage => (int)MathF.Round(_attackDamageMultiplier.Value * AttackDamage);

    public float AttackSpreadRadius
    {
        get => _attackSpreadRadius;
        set => _attackSpreadRadius = value;
    }

    public virtual bool HasTargetInRange() => !_nearestEnemyUnit.IsGone();

    public virtual void Initialize(UnitWeaponVisionManager manager) => _manager = manager;

    public virtual void PhysicsStepUpdate()
    {
        _nearestEnemyUnit = VelmorPhysicsUtility.ClosestInOverlapSphereNonAlloc<UnitHealth>(
            _manager.Center.Position,
            _attackRange,
            _attackLayer,
            static health => health.IsDamageable
        );
        _manager.SetNearestEnemyUnit(_nearestEnemyUnit);
    }

    public virtual void Enable()
    {
        _enabled = true;
        _manager.SetAttackHandler(DealDamageAtNearestEnemyUnit);
    }

    /// <summary>
    /// The manager keeps the handler until another one is set.
    /// </summary>
    public virtual void Disable() => _enabled = false;

    private void DealDamageAtNearestEnemyUnit()
    {
        // A target in range does not ensure a hit, since the default range is 5 and the spread
        // only 0.2.
        if (!HasTargetInRange())
        {
            return;
        }

        // Copied out of the shared query buffer first, so that health listeners are free to query physics.
        _victims.Clear();
        _victims.AddRange(
            VelmorPhysicsUtility.InsideOverlapSphereNonAlloc<UnitHealth>(
                _manager.Center.Position,
                _attackSpreadRadius,
                _attackLayer,
                null
            )
        );

        foreach (var victim in _victims)
        {
            // Checked at the moment of the blow, because the query has no filter and damage to an
            // earlier victim may have changed this one.
            if (victim.IsDamageable)
            {
                victim.Damage(Damage);
            }
        }
    }
}
