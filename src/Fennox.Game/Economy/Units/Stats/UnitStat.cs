namespace VelmorGames.CombatSystem.Stats;

/// <summary>A stat as its readers see it: a value and the news that it was recalculated.</summary>
public abstract class UnitStat<TValue> : IUnitStat<TValue>
{
    /// <summary>Raised after every recalculation, also when the value stayed the same.</summary>
    public event Action<TValue>? ValueChanged;

    public virtual TValue Value { get; set; } = default!;

    public static implicit operator TValue(UnitStat<TValue> stat) => stat.Value;

    public abstract void Initialize();

    public abstract void Update();

    public abstract void Dispose();

    public abstract void AddModifier(UnitStatModifier<TValue> modifier);

    public abstract void RemoveModifier(UnitStatModifier<TValue> modifier);

    public virtual TValue GetCachedValue() => default!;

    public virtual TValue GetBaseValue() => default!;

    protected void InvokeValueChanged(TValue value) => ValueChanged?.Invoke(value);
}
