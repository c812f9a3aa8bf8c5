/*
 * Computes a stat by passing the base value of its reference through a sorted list of modifiers,
 * and caches the result for readers. Initialize must come first: it subscribes to the reference
 * and fills the cache. After that, a change of the base value or of the modifier list recalculates
 * the cache and then raises ValueChanged.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace VelmorGames.CombatSystem.Stats;

/// <summary>A stat that follows a value reference and applies its modifiers on top of it.</summary>
public abstract class UnitStat<TValue, TValueReference> : UnitStat<TValue>
    where TValueReference : ValueReference<TValue>
{
    /// <summary>
    /// Sorts by the numeric value of the kind, so a base of 10 with Additive 5 and Percent 0.5
    /// becomes 15 and then 22.5, whichever was added first.
    /// </summary>
    private static readonly Comparison<UnitStatModifier<TValue>> ModifierTypeComparison = (x, y) =>
        x.Type - y.Type;

    [Authored]
    internal TValueReference BaseValue = null!;

    private readonly List<UnitStatModifier<TValue>> _modifiers = [];
    private TValue _cachedValue = default!;
    private bool _isCalculated;

    public event Action? ModifierAdded;
    public event Action? ModifierRemoved;

    public IReadOnlyList<UnitStatModifier<TValue>> Modifiers => _modifiers;

    public override TValue Value
    {
        get
        {
            if (!_isCalculated)
            {
                // The read still goes on after the error and returns the type's default value.
                VelmorLogger.LogError("You are trying to access value of uninitialized unit stat");
            }

            return _cachedValue;
        }
    }

    public TValueReference GetValueReference() => BaseValue;

    public override TValue GetCachedValue() => _cachedValue;

    public override TValue GetBaseValue() => BaseValue.Value;

    public override void Initialize()
    {
        BaseValue.ValueChanged += OnBaseValueChanged;
        // The first calculation raises no ValueChanged, so listeners must read the starting value
        // themselves.
        Recalculate();
    }

    /// <summary>
    /// Without this the reference would keep the stat reachable and go on calling it.
    /// </summary>
    public override void Dispose() => BaseValue.ValueChanged -= OnBaseValueChanged;

    public override void AddModifier(UnitStatModifier<TValue> modifier)
    {
        _modifiers.Add(modifier);
        // Raised before the recalculation, so a listener that reads Value here still gets the old
        // one.
        ModifierAdded?.Invoke();
        _modifiers.Sort(ModifierTypeComparison);
        RecalculateAndReport();
    }

    public override void RemoveModifier(UnitStatModifier<TValue> modifier)
    {
        _modifiers.Remove(modifier);
        ModifierRemoved?.Invoke();
        RecalculateAndReport();
    }

    public override void Update()
    {
        // Backwards, because a modifier that runs out leaves the list, and listeners may take more with it.
        for (var i = _modifiers.Count - 1; i >= 0; i = Math.Min(i, _modifiers.Count) - 1)
        {
            var modifier = _modifiers[i];
            modifier.Update();

            // One that was put straight on this stat has no unit through which to find its way off.
            if (modifier.HasRunOut && modifier.Unit is null)
            {
                modifier.IsActive = false;
                RemoveModifier(modifier);
            }
        }
    }

    private void OnBaseValueChanged(TValue baseValue) => RecalculateAndReport();

    private void RecalculateAndReport()
    {
        Recalculate();
        InvokeValueChanged(_cachedValue);
    }

    private void Recalculate()
    {
        var value = BaseValue.Value;
        foreach (var modifier in _modifiers)
        {
            modifier.ModifyValue(ref value);
        }

        _cachedValue = value;
        _isCalculated = true;
    }
}
