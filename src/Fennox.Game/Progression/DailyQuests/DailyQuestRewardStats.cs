using Fennox.Economy;

namespace Fennox.Progression;

/// <summary>An amount of one resource, for tallies of daily rewards.</summary>
public readonly record struct DailyQuestRewardStats(Resource Resource, int Amount);
