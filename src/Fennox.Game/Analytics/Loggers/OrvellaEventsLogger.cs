using Fennox.Framework;
using Orvella.Analytics;

namespace VelmorGames.Analytics;

/// <summary>Sends every design event to the publisher's analytics, with the play time as its value.</summary>
public sealed class OrvellaEventsLogger : DesignEventLogger
{
    protected override string NoExceptionTag => "Velmor Orvella Analytics";

    protected override string DebugLogsTag => "<b><color=#C9323B>[Velmor Orvella Analytics]</color></b>: ";

    protected override void OnDestroy()
    {
        base.OnDestroy();
        VelmorLogger.LogMessage("Orvella AnalyticsEventsLogger destroyed.");
    }

    // An empty group stays empty: collected events already have that form.
    protected override string EnsureCorrectSubCategory(string? subCategory) => subCategory ?? DefaultGroup;

    protected override void Send(string logStr) =>
        AnalyticsSender.DesignEvent.SendEvent(logStr, TotalPlayTime);
}
