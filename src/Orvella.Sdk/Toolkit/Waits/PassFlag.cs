using System.Collections;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Timing;

namespace Orvella.Toolkit;

/// <summary>The outcome of a step that one party awaits and another reports.</summary>
public sealed class PassFlag
{
    public enum EResult
    {
        None,
        Timeout,
        Succeed,
        Failed,
    }

    public EResult Result { get; private set; }
    public bool IsPassed => Result == EResult.Succeed;

    public void Reset() => Result = EResult.None;

    public void SetPassed(bool succeedOrFailed) =>
        Result = succeedOrFailed ? EResult.Succeed : EResult.Failed;

    public IEnumerator Wait(string? log = null) => Wait(float.PositiveInfinity, log);

    /// <summary>Waits in real time, writing <paramref name="log"/> once for every frame waited.</summary>
    public IEnumerator Wait(float timeoutSec, string? log = null)
    {
        var start = Clock.RealTime;
        while (Result == EResult.None)
        {
            if (timeoutSec <= Clock.RealTime - start)
            {
                Result = EResult.Timeout;
                yield break;
            }

            if (log is not null)
            {
                Log.Info(log);
            }

            yield return null;
        }
    }
}
