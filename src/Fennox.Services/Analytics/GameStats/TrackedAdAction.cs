namespace Fennox.Services.Analytics;

/// <summary>What the game-stats service can be told about an ad.</summary>
public enum TrackedAdAction
{
    Loaded,
    Show,
    FailedShow,
    Clicked,
    RewardReceived,
}
