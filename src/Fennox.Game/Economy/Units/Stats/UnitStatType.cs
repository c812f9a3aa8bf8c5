namespace VelmorGames.CombatSystem;

/// <summary>The stats that a <see cref="Unit"/> can carry, each with the value type that its readers ask for.</summary>
public enum UnitStatType
{
    /// <summary>An integer.</summary>
    MaxHealth = 0,

    /// <summary>A float, in health per second.</summary>
    HealthRegen = 1,

    /// <summary>An integer.</summary>
    AttackDamage = 2,

    /// <summary>A float.</summary>
    AttackSpeed = 3,

    /// <summary>A float.</summary>
    MoveSpeed = 4,

    /// <summary>An integer.</summary>
    StackCapacity = 5,

    /// <summary>An integer.</summary>
    DrillDamage = 6,

    /// <summary>An assistant's pair of speed and capacity.</summary>
    Multiple = 7,

    /// <summary>A float.</summary>
    VacuumStrength = 8,

    /// <summary>A float.</summary>
    VacuumRadius = 9,
}
