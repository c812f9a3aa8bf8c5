/*
 * Adds presentation to the base vision's search and damage. While enabled, each physics step
 * derives the attacking state from having a target and moving, and a change of that state raises
 * an event and switches the authored objects. Enable and Disable also bracket a subscription that
 * copies the attack speed stat into an animator parameter.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;
using VelmorGames.CombatSystem.Stats;

namespace VelmorGames.CombatSystem;

/// <summary>A vision that feeds the attack speed to an animator and shows objects while it drives into a target.</summary>
public class UnitWeaponVision_SimpleAnimated : BaseUnitWeaponVision
{
    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal string _attackSpeedAnimationName = "Attack Speed";

    [Authored]
    internal SceneObject[] _objectsToActivate = [];

    private bool _isAttacking;
    private UnitStat<float>? _attackSpeedCached;

    public event Action<bool>? OnAttackingChanged;

    public bool IsAttacking
    {
        get => _isAttacking;
        private set
        {
            if (value == _isAttacking)
            {
                return;
            }

            _isAttacking = value;
            OnAttackingChanged?.Invoke(value);
            ActivateObjects(value);
        }
    }

    private UnitStat<float>? AttackSpeed =>
        _attackSpeedCached ??= Unit.GetStat<float>(UnitStatType.AttackSpeed);

    public override void Initialize(UnitWeaponVisionManager manager)
    {
        base.Initialize(manager);
        // Called directly because the state is already false, so setting IsAttacking would return
        // early and leave the objects as authored.
        ActivateObjects(false);
    }

    public override void PhysicsStepUpdate()
    {
        // The search comes first so that the state below uses this step's target; it also runs
        // while the vision is disabled.
        base.PhysicsStepUpdate();
        if (_enabled)
        {
            IsAttacking = HasTargetInRange() && _manager.IsMoving;
        }
    }

    public override void Enable()
    {
        // Read before the base call sets the flag, so that enabling twice does not subscribe
        // twice.
        var wasEnabled = _enabled;
        base.Enable();

        if (!wasEnabled && AttackSpeed is { } attackSpeed)
        {
            // ValueChanged reports only later recalculations, so the current speed is pushed once
            // by hand.
            ShowAttackSpeed(attackSpeed.Value);
            attackSpeed.ValueChanged += ShowAttackSpeed;
        }
    }

    public override void Disable()
    {
        base.Disable();
        IsAttacking = false;
        // Uses the cached field to avoid a lookup; removing a handler that was not added does
        // nothing.
        _attackSpeedCached?.ValueChanged -= ShowAttackSpeed;
    }

    protected virtual void ActivateObjects(bool isActive)
    {
        foreach (var shown in _objectsToActivate)
        {
            shown.SetActive(isActive);
        }
    }

    private void ShowAttackSpeed(float speed) => _animator.SetFloat(_attackSpeedAnimationName, speed);
}
