namespace Orvella.Toolkit;

/// <summary>Hands a tween's ratio to a function of the caller's; a destroyed target does not end it.</summary>
public readonly struct ManualJob<T>(T to, Action<T, float> interpolate) : ITweenJob
{
    public bool IsInvalid => to is null;

    public void Set(float ratio) => interpolate(to, ratio);

    public void SetStart() => Set(0f);

    public void SetEnd() => Set(1f);
}
