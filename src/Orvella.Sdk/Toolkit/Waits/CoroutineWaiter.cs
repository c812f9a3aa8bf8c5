using System.Collections;
using Fennox.Engine.Timing;

namespace Orvella.Toolkit;

/// <summary>Lets a routine await one callback; it arms itself again after every wait.</summary>
public sealed class CoroutineWaiter
{
    private bool _isWait = true;

    public void Signal() => _isWait = false;

    public IEnumerator Wait() => Wait(float.PositiveInfinity);

    /// <summary>Ends on the signal or after the time-out in real time, without telling which.</summary>
    public IEnumerator Wait(float timeoutSec)
    {
        var start = Clock.RealTime;
        while (_isWait && timeoutSec > Clock.RealTime - start)
        {
            yield return null;
        }

        _isWait = true;
    }
}
