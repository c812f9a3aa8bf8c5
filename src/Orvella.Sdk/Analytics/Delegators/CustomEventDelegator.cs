using Fennox.Engine.Diagnostics;
using Orvella.Core.AnalyticsV2.Handlers;

namespace Orvella.Analytics;

/// <summary>Passes on named events with free parameters.</summary>
public sealed class CustomEventDelegator : EventDelegator<ICustomEventHandler>
{
    /// <param name="useOvAPI">Whether the event also goes to the server log.</param>
    /// <param name="immediately">Whether it goes there at once rather than in a batch.</param>
    public void Send(
        string eventName,
        List<CustomEventStringParam>? stringParams = null,
        List<CustomEventLongParam>? longParams = null,
        List<CustomEventDoubleParam>? doubleParams = null,
        bool useOvAPI = false,
        bool immediately = false
    )
    {
        FanOut(handler => handler.SendCustomEvent(eventName, stringParams, longParams, doubleParams));
        if (useOvAPI)
        {
            Guard.Run(() =>
                OvAnalyticHelper.Log(eventName, stringParams, longParams, doubleParams, immediately)
            );
        }
    }

    protected override void TryAddBackendHandler() => Add(new CustomEventHandler_Backend());

    protected override void TryAddABService() => Add(new CustomEventHandler_ABService());
}
