using Fennox.Engine.Scenes;
using VelmorGames.CombatSystem.Stats;

namespace VelmorGames.CombatSystem;

/// <summary>A unit's health, bounded by its maximum-health stat, with the one event that all reactions follow.</summary>
public class UnitHealth : Component, IDamageable
{
    [Authored]
    internal Unit Unit = null!;

    [Authored]
    internal UnitHealthRegenHandler? _healthRegenHandler;

    /// <summary>The share of full health, from 0 to 1, at which a beaten unit can be hit again.</summary>
    [Authored]
    internal float _attackableHealthPercentage;

    /// <summary>A mortal unit dies at zero health; any other merely cannot be hit for a while.</summary>
    [Authored]
    internal bool _isMortal;

    private int _currentHealth;
    private bool _isDamageable;
    private UnitStat<int>? _maxHealthCached;

    public event Action<UnitHealthChangedEventData>? HealthChanged;
    public event Action<UnitHealthChangedEventData>? Died;

    public int MaxHealth => (_maxHealthCached ??= Unit.GetStat<int>(UnitStatType.MaxHealth))?.Value ?? 0;
    public float CurrentHealthPortion => MaxHealth > 0 ? (float)_currentHealth / MaxHealth : 0f;
    public float CurrentHealthPercentage => CurrentHealthPortion * 100f;
    public bool IsDead => _currentHealth <= 0;

    public int CurrentHealth
    {
        get => _currentHealth;
        set => ChangeHealth(Math.Max(0, Math.Min(value, MaxHealth)));
    }

    public bool IsDamageable
    {
        get => _isMortal ? Unit.IsAlive : _isDamageable;
        set
        {
            if (_isMortal)
            {
                Unit.SetAlive(value);
            }
            else
            {
                _isDamageable = value;
            }
        }
    }

    /// <summary>Takes health away; a negative damage heals.</summary>
    public void Damage(int damage) => CurrentHealth -= damage;

    public void OnUnitDamaged(int damage) => Damage(damage);

    /// <summary>Restores full health without an event, for a unit that comes back from its pool.</summary>
    public void ResetHealth()
    {
        _currentHealth = MaxHealth;
        _isDamageable = true;
        Enabled = true;
    }

    protected override void OnStart()
    {
        CurrentHealth = MaxHealth;
        _healthRegenHandler?.SetTarget(this);
        Enabled = _healthRegenHandler is not null;
    }

    protected override void OnFrame()
    {
        if (_healthRegenHandler is null || !Unit.IsAlive)
        {
            Enabled = false;
            return;
        }

        _healthRegenHandler.Update();
    }

    private void ChangeHealth(int health)
    {
        if (health == _currentHealth)
        {
            return;
        }

        var change = new UnitHealthChangedEventData(_currentHealth, health);
        _currentHealth = health;
        HealthChanged?.Invoke(change);

        if (IsDead)
        {
            IsDamageable = false;
            Died?.Invoke(change);
        }
        else if (!IsDamageable && CurrentHealthPortion >= _attackableHealthPercentage)
        {
            IsDamageable = true;
        }
    }
}
