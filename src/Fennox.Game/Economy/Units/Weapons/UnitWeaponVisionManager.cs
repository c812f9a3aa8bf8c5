using Fennox.Engine.Scenes;
using Fennox.Workers;

namespace VelmorGames.CombatSystem;

/// <summary>Runs a unit's weapon visions every physics step, and attacks with the one enabled last.</summary>
public sealed class UnitWeaponVisionManager : Component
{
    [Authored]
    internal CharacterMoveIntensityTracker _moveIntensityTracker = null!;

    [Authored]
    internal Transform _center = null!;

    [Authored]
    internal List<IUnitWeaponVision> _weaponVisions = [];

    private UnitHealth? _nearestEnemyUnit;
    private Action? _attackHandler;
    private IUnitWeaponVision? _currentVision;

    public Unit Unit { get; private set; } = null!;
    public bool IsMoving => _moveIntensityTracker.IsMoving;
    public IReadOnlyList<IUnitWeaponVision> WeaponVisions => _weaponVisions;

    /// <summary>The first vision that saw a target in the last physics step.</summary>
    public IUnitWeaponVision? CurrentVision => _currentVision;

    /// <summary>What the last vision of the list found, whether or not it is enabled.</summary>
    public UnitHealth? NearestEnemyUnit => _nearestEnemyUnit;

    /// <summary>The centre of both the search and the damage.</summary>
    public Transform Center
    {
        get => _center;
        set => _center = value;
    }

    public void AttackNearbyEnemyUnits() => _attackHandler?.Invoke();

    public void SetAttackHandler(Action? handler) => _attackHandler = handler;

    public void SetNearestEnemyUnit(UnitHealth? health) => _nearestEnemyUnit = health;

    public IUnitWeaponVision? GetBestVision() =>
        _weaponVisions.Find(static vision => vision.HasTargetInRange());

    protected override void OnWake()
    {
        Unit = Require<Unit>();
        Unit.Died += () => _currentVision = null;
    }

    protected override void OnStart()
    {
        foreach (var vision in _weaponVisions)
        {
            vision.Initialize(this);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!Unit.IsAlive)
        {
            return;
        }

        foreach (var vision in _weaponVisions)
        {
            vision.PhysicsStepUpdate();
        }

        _currentVision = GetBestVision();
    }
}
