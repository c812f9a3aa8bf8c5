/*
 * Carries a modifier from authored original to active copy and off again. AddTo clones the
 * original, and ApplyTo ties the clone to a unit, starts its countdown and registers it with the
 * target stat. Update must then be called each frame, and takes the copy off its stat when time
 * runs out. Each copy has its own time and unit, so one original can serve many units.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Timing;
using Fennox.Framework;
using VelmorGames.CombatSystem.Stats;

namespace VelmorGames.CombatSystem;

/// <summary>The base of all modifiers: how one is copied, put on its stat, counted down and taken off.</summary>
public abstract class UnitStatModifier<TValue> : IUnitStatModifier
{
    private float _time;

    public UnitStatType TargetUnitStatType { get; set; }
    public UnitStatModifierType Type { get; set; }
    public TValue ModifierValue { get; set; } = default!;
    public Sprite? Icon { get; set; }
    public bool HasDuration { get; set; } = true;
    public float Duration { get; set; } = 2f;

    public Unit? Unit { get; private set; }
    public IUnitStatModifier? Original { get; private set; }
    public bool IsActive { get; set; }
    public bool IsOriginal => Original is null;

    /// <summary>
    /// Time is zero until ApplyTo sets it, so a timed modifier reads as run out before then.
    /// </summary>
    internal bool HasRunOut => HasDuration && _time <= 0f;

    public abstract void ModifyValue(ref TValue value);

    public virtual UnitStat<TValue>? GetTargetUnitStat(Unit unit) => unit.GetStat<TValue>(TargetUnitStatType);

    public virtual IUnitStatModifier? AddTo(Unit unit)
    {
        // Copies of copies are refused, so Original always leads straight to the authored object
        // and AreOfSameOrigin can compare references.
        if (!IsOriginal)
        {
            VelmorLogger.LogError("unable to add modifier that is not original");
            return null;
        }

        var copy = Clone();
        return copy.ApplyTo(unit) ? copy : null;
    }

    /// <summary>Puts this very object on the unit and starts its countdown; false when the unit lacks the stat.</summary>
    public virtual bool ApplyTo(Unit unit)
    {
        // Tested before any state is set, so a failed copy stays without a unit and AddTo returns
        // null.
        if (GetTargetUnitStat(unit) is null)
        {
            VelmorLogger.LogError(
                $"Unit {unit.SceneObject.Name} has no {TargetUnitStatType} stat to modify",
                unit
            );
            return false;
        }

        Unit = unit;
        _time = Duration;
        OnApplyToUnit(unit);
        return true;
    }

    public virtual void Remove(Unit unit) => OnRemoveFromUnit(unit);

    public virtual void Update()
    {
        if (!HasDuration)
        {
            return;
        }

        // With a duration of 2 and frames of 0.5, the fourth call reaches zero and removes the
        // modifier.
        _time -= Clock.DeltaTime;
        if (HasRunOut && Unit is not null)
        {
            OnRemoveFromUnit(Unit);
        }
    }

    protected virtual void OnApplyToUnit(Unit unit)
    {
        IsActive = true;
        GetTargetUnitStat(unit)?.AddModifier(this);
    }

    protected virtual void OnRemoveFromUnit(Unit unit)
    {
        IsActive = false;
        GetTargetUnitStat(unit)?.RemoveModifier(this);
    }

    protected virtual UnitStatModifier<TValue> Clone()
    {
        // The copy is shallow: a reference held in ModifierValue or Icon is shared with the
        // original.
        var copy = (UnitStatModifier<TValue>)MemberwiseClone();
        copy.Original = this;
        return copy;
    }

    /// <summary>Combines a stat's running value with an amount by <see cref="Type"/>.</summary>
    protected TNumber Combine<TNumber>(TNumber value, TNumber amount)
        where TNumber : INumber<TNumber> =>
        Type switch
        {
            // Percent takes a fraction: 200 with 0.1 gives 220, where Multiplicative gives 20. An
            // unlisted type leaves the value unchanged.
            UnitStatModifierType.Additive => value + amount,
            UnitStatModifierType.Multiplicative => value * amount,
            UnitStatModifierType.Assign => amount,
            UnitStatModifierType.Percent => value + value * amount,
            _ => value,
        };
}
