/*
 * Writes a design event as a tag, the name that FullName makes of the categories and the event
 * name, and the value.
 */
using Fennox.Engine.Diagnostics;

namespace Orvella.Analytics;

/// <summary>Writes design events to the log.</summary>
public sealed class DesignEventHandler_Dummy : DesignEventHandlerBase
{
    private const string Tag = "<color=#ff8855>[Analytics.DesignEventHandler_Dummy.SendEvent]</color> ";

    /// <summary>
    /// Only a null value is left out; 0 is written.
    /// </summary>
    protected override void Send(string[] categories, string eventName, float? eventValue) =>
        Log.Info(Tag + FullName(categories, eventName) + (eventValue is null ? "" : $",  {eventValue}"));
}
