namespace VelmorGames.CombatSystem;

/// <summary>One change of a unit's health.</summary>
public readonly record struct UnitHealthChangedEventData(int PreviousHealth, int CurrentHealth)
{
    /// <summary>The size of the change, whichever way it went.</summary>
    public int Delta => Math.Abs(CurrentHealth - PreviousHealth);

    public bool Increased => PreviousHealth < CurrentHealth;
    public bool Decreased => CurrentHealth < PreviousHealth;
}
