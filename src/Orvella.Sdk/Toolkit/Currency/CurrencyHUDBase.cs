namespace Orvella.UI;

/// <summary>The counter of a currency with 32-bit amounts.</summary>
public abstract class CurrencyHUDBase : CurrencyHUD<CurrencyHUDBase, int>
{
    public int MinFxMaxCountPerObtain => _minFxMaxCountPerObtain;
    public int MaxFxMaxCountPerObtain => _maxFxMaxCountPerObtain;
    public float FxCountPerValue => _fxCountPerValue;

    public static T? GetFocusedHUD<T>()
        where T : CurrencyHUDBase => GetFocusedHUD(typeof(T)) as T;

    /// <summary>The enabled counters of exactly this class in the order of their enabling, or none.</summary>
    public static IReadOnlyList<CurrencyHUDBase>? GetHUDList(Type key) =>
        EnabledCounters(key) is { Count: > 0 } counters ? counters : null;

    public static IEnumerable<T> GetHUDList<T>()
        where T : CurrencyHUDBase => EnabledCounters(typeof(T)).Cast<T>();

    public void SetFxCountInfo(int min, int max, float countPerValue) =>
        (_minFxMaxCountPerObtain, _maxFxMaxCountPerObtain, _fxCountPerValue) = (min, max, countPerValue);
}
