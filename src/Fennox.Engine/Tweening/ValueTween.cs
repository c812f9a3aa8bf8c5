namespace Fennox.Engine.Tweening;

/// <summary>Tweens one value, from what it is when the tween first starts.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, float, T> _valueAt;
    private T _start = default!;
    private bool _hasStartValue;

    /// <param name="valueAt">Gives the value for a start value and a progress, which may lie outside 0 to 1.</param>
    public ValueTween(object? target, Func<T> get, Action<T> set, Func<T, float, T> valueAt, float duration)
        : base(target, duration, Ease.OutQuad)
    {
        _get = get;
        _set = set;
        _valueAt = valueAt;
    }

    /// <summary>Starts from the given value instead of the current one, and sets it at once.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _hasStartValue = true;
        ReturnToStart();
        return this;
    }

    private protected override void Apply(float progress, int loop)
    {
        if (!_hasStartValue)
        {
            _start = _get();
            _hasStartValue = true;
        }

        _set(_valueAt(_start, LoopMode == LoopMode.Incremental ? loop + progress : progress));
    }

    private protected override void ReturnToStart()
    {
        if (_hasStartValue && !HasLostTarget)
        {
            _set(_start);
        }
    }
}
