namespace VelmorGames.CombatSystem.Stats;

/// <summary>A stat as its unit drives it, whatever its value type.</summary>
public interface IUnitStat : IDisposable
{
    void Initialize();

    /// <summary>Counts the timed modifiers down by one frame.</summary>
    void Update();
}

/// <summary>A stat with a value that modifiers can change.</summary>
public interface IUnitStat<TValue> : IUnitStat
{
    TValue Value { get; set; }

    void AddModifier(UnitStatModifier<TValue> modifier);

    void RemoveModifier(UnitStatModifier<TValue> modifier);
}
