/*
 * Fans each new level out to the attribution handler, the one channel that Init registers for this
 * family.
 */
namespace Orvella.Analytics;

/// <summary>Passes on the player's new levels.</summary>
public sealed class UserLevelEventDelegator : EventDelegator<IUserLevelEventHandler>
{
    public void StartLevel(int userLevel) => FanOut(handler => handler.StartLevel(userLevel));

    protected override void TryAddAttribution() => Add(new UserLevelEventHandlerAttribution());
}
