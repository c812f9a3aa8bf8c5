using Orvella.Shell;

namespace Orvella.Analytics;

/// <summary>Sends the milestones of the player's level, which are kept apart by stage.</summary>
public sealed class UserLevelEventHandlerAttribution : IUserLevelEventHandler
{
    private const int ValuesPerStage = 1000;

    public void StartLevel(int userLevel)
    {
        var value = userLevel + User.Stage * ValuesPerStage;
        AttributionHelper.TrySendMilestone(
            this,
            ESpecificValueStyle.User_Level,
            ESpecificActionStyle.Start,
            value,
            $"valueStyle: UserLevel,  userLevel: {value}"
        );
    }
}
