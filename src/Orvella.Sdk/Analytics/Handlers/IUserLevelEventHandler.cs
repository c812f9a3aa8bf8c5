namespace Orvella.Analytics;

/// <summary>Tells one channel of the player's new levels.</summary>
public interface IUserLevelEventHandler : IEventHandler
{
    void StartLevel(int userLevel);
}
