using System.Collections;
using Fennox.Engine.Timing;

namespace Orvella.Toolkit;

/// <summary>Awaits a signal for a limited game time; call <see cref="Reset"/> before each wait.</summary>
public sealed class TimeoutCoroutineWaiter(float timeLimit)
{
    public bool IsWaiting { get; private set; } = true;
    public float TimeLimit { get; set; } = timeLimit;
    public float RemaningTime { get; private set; }

    /// <summary>Whether the last wait ended without a signal.</summary>
    public bool IsTimeOut { get; private set; }

    public void Reset()
    {
        IsWaiting = true;
        RemaningTime = TimeLimit;
    }

    public void Signal() => IsWaiting = false;

    public IEnumerator Wait()
    {
        while (IsWaiting && RemaningTime > 0f)
        {
            RemaningTime -= Clock.DeltaTime;
            yield return null;
        }

        IsTimeOut = IsWaiting;
    }
}
