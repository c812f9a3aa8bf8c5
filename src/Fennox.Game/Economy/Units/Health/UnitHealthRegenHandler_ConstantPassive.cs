/*
 * Gathers fractional health each frame and pays it out in whole points once the interval has
 * passed. UnitHealth calls Update, and the payout goes back through its CurrentHealth setter,
 * which clamps it and raises HealthChanged. That event returns to this handler, which reacts only
 * to decreases, so healing does not interrupt itself.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using VelmorGames.CombatSystem.Stats;

namespace VelmorGames.CombatSystem;

/// <summary>Regains whole points of health at intervals, and pauses for a while after every hit.</summary>
public sealed class UnitHealthRegenHandler_ConstantPassive : UnitHealthRegenHandler
{
    [Authored]
    internal float _regenInterval;

    [Authored]
    internal float _regenInterruptionTime = 2f;

    private UnitStat<float>? _healthRegenCached;
    private float _accumulatedHealthToRegen;

    // Below zero while regeneration is interrupted.
    private float _regenTimer;

    private float HealthRegen =>
        (_healthRegenCached ??= _unitHealth.Unit.GetStat<float>(UnitStatType.HealthRegen))?.Value ?? 0f;

    public override void SetTarget(UnitHealth health)
    {
        base.SetTarget(health);
        health.HealthChanged += InterruptOnDamage;
    }

    public override void Update()
    {
        if (_unitHealth.CurrentHealth >= _unitHealth.MaxHealth)
        {
            return;
        }

        _regenTimer += Clock.DeltaTime;
        if (_regenTimer < 0f)
        {
            return;
        }

        // At 3 health per second and an interval of 0.5, about 1.5 gathers: 1 is paid and 0.5
        // stays for the next payout.
        _accumulatedHealthToRegen += HealthRegen * Clock.DeltaTime;
        var wholePoints = (int)MathF.Floor(_accumulatedHealthToRegen);
        if (_regenTimer < _regenInterval || wholePoints < 1)
        {
            return;
        }

        _regenTimer = 0f;
        _accumulatedHealthToRegen -= wholePoints;
        _unitHealth.CurrentHealth += wholePoints;
    }

    private void InterruptOnDamage(UnitHealthChangedEventData change)
    {
        if (change.Decreased)
        {
            // The timer must climb back to zero before gathering resumes, then run a full interval
            // before the next payout.
            _regenTimer = -_regenInterruptionTime;
        }
    }
}
