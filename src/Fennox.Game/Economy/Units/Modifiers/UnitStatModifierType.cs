namespace VelmorGames.CombatSystem;

/// <summary>How a modifier combines with a stat's value; a stat applies the kinds in this order.</summary>
public enum UnitStatModifierType
{
    Additive = 0,
    Multiplicative = 1,
    Assign = 2,

    /// <summary>Adds a share of the value: 0.5 is half as much again.</summary>
    Percent = 3,
}
