/*
 * Builds one name from the categories and the event with FullName and sends it with the value,
 * which may be null.
 */
using Fennox.Services;

namespace Orvella.Analytics;

/// <summary>Sends design events to the game-stats service.</summary>
public sealed class DesignEventHandler_GameStats : DesignEventHandlerBase
{
    protected override void Send(string[] categories, string eventName, float? eventValue) =>
        OutsideServices.GameStats.SendDesignEvent(FullName(categories, eventName), eventValue);
}
