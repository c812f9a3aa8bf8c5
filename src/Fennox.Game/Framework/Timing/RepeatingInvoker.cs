using Fennox.Engine.Timing;

namespace Fennox.Framework;

/// <summary>Repeats an action at an interval that only runs down while a condition holds.</summary>
public sealed class RepeatingInvoker(Func<float> intervalGetter, Func<bool> condition, Action action)
{
    private float _timer;

    /// <summary>Call once a frame.</summary>
    public void Update()
    {
        if (!condition())
        {
            return;
        }

        _timer += Clock.DeltaTime;
        if (_timer > intervalGetter())
        {
            action();
            _timer = 0f;
        }
    }
}
